namespace Fortyard.Game;

/// <summary>Starts the alarm when a brick nears the failure line.</summary>
public sealed class AlarmTrigger_Challenge : AlarmTrigger;
