namespace Fortyard.Game;

/// <summary>Shows how to aim at the start of each level, until the player does.</summary>
public sealed class AimHint(Node hint) : Component, IUpdate
{
    public void Update()
    {
        if (Targeting.Instance.targeting_self || !Challenge.Instance.IsUnderWay)
            hint.Hide();
    }

    protected override void OnEnable() => hint.Show();
}
