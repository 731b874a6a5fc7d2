/*
 * Writes out the tune as data: five sections, each with a groove, a chord for each bar and the
 * tunes that Band plays over them. A section's length comes from its chord count alone, so its
 * tunes need eight steps for each chord; extra steps would sound over the next section. Form gives
 * the order of play and must stand below the sections, since static fields are initialised from
 * top to bottom.
 */
using static Fortyard.Game.Chord;
using static Fortyard.Game.Instrument;

namespace Fortyard.Game;

/// <summary>The yard's tune: an easy stroll in C major, in <see cref="Notation"/> with eight quavers to the bar.</summary>
static class Score
{
    public const float BeatsPerMinute = 100;

    static readonly Section Question = new(Groove.Stroll, [C, Em, F, G, Am, Dm, F, G],
        (Mallet, 1, """
            -  E5 G5 .  D5 E5 .  C5 | B4 .  .  G4 -  -  -  -  | -  A4 C5 .  E5 D5 .  A4 | B4 .  D5 .  -  -  -  -
            -  E5 A5 .  G5 E5 .  C5 | F5 .  .  D5 -  A4 C5 .  | E5 .  C5 A4 -  C5 .  E5 | D5 .  .  .  -  -  -  -
            """));

    /// <summary>
    /// The bell speaks up where the mallet rests, in the fourth bar and the last.
    /// </summary>
    static readonly Section Answer = new(Groove.Skip, [C, Em, F, G, Am, Dm, G, C],
        (Mallet, 1, """
            -  E5 G5 .  D5 E5 .  G5 | B5 .  .  G5 -  -  E5 -  | -  A5 G5 .  F5 C5 .  A4 | D5 .  B4 .  -  -  -  -
            -  C5 E5 .  A5 G5 .  E5 | F5 .  A5 .  -  E5 D5 .  | B4 .  G4 B4 -  E5 .  D5 | C5 .  .  .  -  -  -  -
            """),
        (Bell, 0.25f, """
            -  -  -  -  -  -  -  -  | -  -  -  -  -  -  -  -  | -  -  -  -  -  -  -  -  | -  -  -  -  -  G5 B5 D6
            C6 .  -  -  -  -  -  -  | -  -  -  -  -  -  -  -  | -  -  -  -  -  -  -  -  | -  -  -  G5 E6 .  C6 .
            """));

    static readonly Section Meadow = new(Groove.Drift, [F, G, Em, Am, Dm, Em, F, G],
        (Flute, 0.55f, """
            A4 .  .  C5 F5 .  E5 .  | D5 .  .  .  .  -  B4 A4 | G4 .  .  B4 D5 .  E5 .  | C5 .  .  .  .  .  -  -
            F5 .  .  E5 A4 .  .  -  | G4 .  B4 .  E5 .  G5 .  | A5 .  .  F5 .  .  C5 .  | D5 .  .  .  .  .  -  -
            """));

    /// <summary>
    /// Keeps Answer's chords and groove under a busier mallet, while the flute fills the mallet's
    /// rests in the second and fourth bars.
    /// </summary>
    static readonly Section Homeward = new(Groove.Skip, [C, Em, F, G, Am, Dm, G, C],
        (Mallet, 0.9f, """
            -  E5 G5 E5 D5 E5 .  C5 | B4 .  E5 G4 -  -  -  -  | -  A4 C5 F5 E5 D5 .  A4 | B4 .  D5 .  -  -  -  -
            -  E5 A5 E5 G5 E5 .  C5 | F5 .  .  D5 -  F5 A5 .  | G5 .  D5 B4 -  E5 .  D5 | C5 .  .  .  -  -  -  -
            """),
        (Flute, 0.3f, """
            -  -  -  -  -  -  -  -  | -  -  -  -  B4 .  G4 .  | A4 .  .  .  -  -  -  -  | -  -  -  -  G4 .  B4 .
            C5 .  .  .  .  .  -  -  | A4 .  .  .  .  .  -  -  | B4 .  .  .  G4 .  F4 .  | E4 .  .  .  .  .  -  -
            """));

    /// <summary>The drums fall silent and the ear gets a rest before the tune comes round again.</summary>
    static readonly Section Clouds = new(Groove.Breathe, [Am, F, Dm, G],
        (Bell, 0.4f, """
            -  -  E5 .  A5 .  .  .  | -  -  -  -  G5 .  C5 .  | -  -  F5 .  A5 .  .  .  | D5 .  .  .  -  -  -  -
            """));

    /// <summary>
    /// These are 8 + 8 + 8 + 8 + 4 = 36 bars, or 86.4 s. Clouds ends on G, which leads back to the
    /// C that opens Question when the loop comes round.
    /// </summary>
    public static readonly Section[] Form = [Question, Answer, Meadow, Homeward, Clouds];
}
