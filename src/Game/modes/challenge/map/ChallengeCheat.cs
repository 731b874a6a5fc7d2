namespace Fortyard.Game;

/// <summary>Starts any level on a tap, once the debug panel has allowed it.</summary>
public sealed class ChallengeCheat : CellTap
{
    protected override void Awake() => Enabled = Saved.ChallengeCheat.Value;

    protected override void Tapped() => Challenge.Instance.FadeInto(lv);
}
