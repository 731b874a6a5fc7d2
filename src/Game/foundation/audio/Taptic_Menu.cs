namespace Fortyard.Game;

/// <summary>The switch of the sound effects. Sounds that are playing go on.</summary>
public sealed class Taptic_Menu() : SoundSwitch(Saved.AudioSwitch);
