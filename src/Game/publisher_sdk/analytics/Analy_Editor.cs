namespace Fortyard.Game.PublisherSdk;

/// <summary>Without the SDK there is nobody to send events to.</summary>
public sealed class Analy_Editor : IAnaly;
