namespace Fortyard.Game;

/// <summary>Opens the debug panel when, after its start, three hidden spots have each been tapped the right number of times.</summary>
public sealed class CheatBtn(Popup cheat) : Component
{
    const float PollSeconds = 0.1f;

    readonly int[] points = new int[3];

    public void OnPoint(int spot) => points[spot]++;

    public void StartCheat() => Run(nameof(Poll), Poll());

    IEnumerable<Wait> Poll()
    {
        Array.Clear(points);
        while (!points.SequenceEqual(LaunchOptions.Current.DebugPattern))
            yield return Wait.RealSeconds(PollSeconds);
        cheat.Open();
    }
}
