namespace Fortyard.Game;

/// <summary>Makes the time keeper that lasts as long as the process.</summary>
public sealed class TimerCreater(Template CloneTemp) : OncePerProcess<TimerCreater>(CloneTemp);
