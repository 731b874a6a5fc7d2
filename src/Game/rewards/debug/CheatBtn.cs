namespace Fortyard.Game;

/// <summary>
/// Opens the debug panel when, after its start, three hidden spots have each been tapped the right number of times.
/// </summary>
public sealed class CheatBtn(Popup cheat) : Component
{
    const float PollSeconds = 0.1f;

    int point1;
    int point2;
    int point3;

    public void OnPoint1() => point1++;

    public void OnPoint2() => point2++;

    public void OnPoint3() => point3++;

    public void StartCheat() => Run(nameof(Poll), Poll());

    IEnumerable<Wait> Poll()
    {
        point1 = point2 = point3 = 0;
        while (!LaunchOptions.Current.DebugPattern.SequenceEqual([point1, point2, point3]))
            yield return Wait.RealSeconds(PollSeconds);
        cheat.Open();
    }
}
