namespace Fortyard.Game;

/// <summary>The "yard is full" message, which hides itself.</summary>
public sealed class FullTip : Component
{
    const float Seconds = 1.5f;

    protected override void OnEnable()
    {
        Node.PopIn(0.2f);
        After(Wait.RealSeconds(Seconds), () => Node.Hide());
    }
}
