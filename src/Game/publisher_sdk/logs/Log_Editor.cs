namespace Fortyard.Game.PublisherSdk;

/// <summary>Without the SDK there is nobody to send logs to.</summary>
public sealed class Log_Editor : ILog;
