namespace Fortyard.Game;

/// <summary>A stretch of the music: a chord to each bar, the way they are played, and the tunes above them.</summary>
sealed record Section(Groove Groove, Chord[] Chords, params (Instrument Instrument, float Gain, string Notes)[] Tunes);
