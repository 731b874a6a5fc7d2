namespace Fortyard.Game;

/// <summary>Blinks three times whenever it is shown, and hides again.</summary>
public sealed class BossTip : Component
{
    const int Blinks = 3;

    protected override void OnEnable() => Run(Blink());

    protected override void OnDisable() => Node.KillTweens();

    IEnumerable<Wait> Blink()
    {
        Node.Opacity = 0;
        for (var fade = 1; fade <= 2 * Blinks; fade++)
        {
            Node.FadeTo(fade % 2, 1);
            yield return Wait.Seconds(1);
        }
        Node.Hide();
    }
}
