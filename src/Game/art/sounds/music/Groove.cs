/*
 * Holds four accompaniment patterns as strings of notes and drum hits. Band calls Bass and Pluck
 * with the bar's chord and plays the results from the start of that bar, so each line has eight
 * tokens or drum characters; a longer one would run on into the next bar.
 */
namespace Fortyard.Game;

/// <summary>How the band accompanies one bar of a chord. In the drums' lines an <c>x</c> is a hit on that quaver.</summary>
sealed record Groove(Func<Chord, string> Bass, Func<Chord, string> Pluck, bool Pad, string Thump, string Tap, string Shaker)
{
    /// <summary>
    /// For Chord.C the bass line becomes "C3 . . - G2 . - -", and the stack enters the pluck line
    /// as the single token G3+C4+E4.
    /// </summary>
    public static readonly Groove Stroll = new(
        Bass: chord => $"{chord.Root} . . - {chord.Fifth} . - -",
        Pluck: chord => $"- - {chord.Stack} - - - {chord.Stack} -",
        Pad: false,
        Thump: "x-------",
        Tap: "--------",
        Shaker: "--x---xx");

    public static readonly Groove Skip = new(
        Bass: chord => $"{chord.Root} . - {chord.Root} {chord.Fifth} . {chord.Root} -",
        Pluck: chord => $"- - {chord.Stack} - - {chord.Stack} . -",
        Pad: false,
        Thump: "x---x---",
        Tap: "--x---x-",
        Shaker: "x-xxx-xx");

    public static readonly Groove Drift = new(
        Bass: chord => $"{chord.Root} . . . . . {chord.Fifth} .",
        Pluck: chord => $"{chord.Low} {chord.Middle} {chord.High} . - {chord.Middle} {chord.High} .",
        Pad: true,
        Thump: "x-------",
        Tap: "----x---",
        Shaker: "--x---x-");

    public static readonly Groove Breathe = new(
        Bass: chord => $"{chord.Root} . . . . . . -",
        Pluck: chord => $"- - {chord.Low} . {chord.High} . {chord.Middle} .",
        Pad: true,
        Thump: "--------",
        Tap: "--------",
        Shaker: "--------");
}
