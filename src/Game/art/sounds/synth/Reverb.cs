namespace Fortyard.Game;

/// <summary>A small, soft room: four damped echoes that feed one another.</summary>
sealed class Reverb
{
    const float Feedback = 0.8f;
    const float Brightness = 0.4f;

    // Prime lengths, so that the echoes never line up into a pitch.
    readonly float[][] lines = [new float[887], new float[1259], new float[1693], new float[2203]];
    readonly int[] heads = new int[4];
    Vector4 echoes;

    /// <summary>Takes the next dry sample and gives the room's answer alone.</summary>
    public float Next(float input)
    {
        var arriving = new Vector4(lines[0][heads[0]], lines[1][heads[1]], lines[2][heads[2]], lines[3][heads[3]]);
        echoes = Vector4.Lerp(echoes, arriving, Brightness);

        // Taking half the sum from each echo scatters it into the others without changing their energy.
        var halfSum = Vector4.Sum(echoes) / 2;
        var leaving = (echoes - new Vector4(halfSum)) * Feedback + new Vector4(input + Signal.Whisper);
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][heads[i]] = leaving[i];
            if (++heads[i] == lines[i].Length)
                heads[i] = 0;
        }
        return halfSum;
    }
}
