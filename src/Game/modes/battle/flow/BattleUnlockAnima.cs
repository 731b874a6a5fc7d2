namespace Fortyard.Game;

/// <summary>The entry's picture swells in the middle of the screen and flies to its place.</summary>
public sealed class BattleUnlockAnima(Node battleImage, Node battleTrans, Node battle) : Component
{
    const float StepSeconds = 0.4f;
    const float SwollenScale = 3;

    protected override void OnEnable() => Run(Play());

    IEnumerable<Wait> Play()
    {
        battleImage.LocalPosition = Vector3.Zero;
        battleImage.Scaled(0).ScaleTo(SwollenScale, StepSeconds).Unscaled();
        yield return Wait.RealSeconds(StepSeconds);
        battleImage.ScaleTo(1, StepSeconds).Unscaled();
        battleImage.MoveTo(battleTrans.Position, StepSeconds).Unscaled();
        yield return Wait.RealSeconds(StepSeconds);
        battle.Show();
        Node.Hide();
    }
}
