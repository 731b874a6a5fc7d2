namespace Fortyard.Game;

/// <summary>
/// Reads music written one word to a step: a note of C major (<c>A4</c>), a chord (<c>C4+E4</c>),
/// <c>.</c> to hold the last one or <c>-</c> to rest. Bar lines are only there for the reader.
/// </summary>
static class Notation
{
    const string Hold = ".";
    const string Rest = "-";
    const string Semitones = "C D EF G A B";
    const float MiddleC = 261.626f;
    const int MiddleOctave = 4;

    public static IEnumerable<(int Step, int Steps, float Hertz)> Read(string notes)
    {
        var words = notes.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is Hold or Rest)
                continue;
            var steps = 1 + words.Skip(step + 1).TakeWhile(word => word == Hold).Count();
            foreach (var note in words[step].Split('+'))
                yield return (step, steps, Hertz(note));
        }
    }

    public static float Hertz(string note)
    {
        var semitone = Semitones.IndexOf(note[0], StringComparison.Ordinal);
        var octave = note[1] - '0' - MiddleOctave;
        return MiddleC * MathF.Pow(2, octave + (float)semitone / Semitones.Length);
    }
}
