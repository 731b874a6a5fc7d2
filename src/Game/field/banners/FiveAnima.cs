namespace Fortyard.Game;

/// <summary>Slides a banner in, holds it and slides it out whenever it is shown, on real time.</summary>
public sealed class FiveAnima : Component
{
    public required Node move { get; init; }

    /// <summary>The band of light behind the banner.</summary>
    public required Node Glow { get; init; }

    public required Vector3 initPos { get; init; }

    public required Vector3 pos1 { get; init; }

    public required Vector3 pos2 { get; init; }

    protected override void OnEnable() => Run(Slide());

    IEnumerable<Wait> Slide()
    {
        Glow.KillTweens();
        (move.LocalPosition, Glow.Opacity) = (initPos, 1);
        move.MoveLocalTo(pos1, 1).Unscaled();
        yield return Wait.NextFrame;
        AudioManager.Instance.PlayAudio(Sounds.speedUpAudio);
        yield return Wait.RealSeconds(1);

        Glow.FadeTo(0, 0.8f).Delayed(0.4f).Unscaled();
        move.MoveLocalTo(pos2, 0.8f).Eased(Ease.InBack).Unscaled().OnComplete(() => Node.Hide());
        yield return Wait.RealSeconds(0.3f);
        AudioManager.Instance.PlayAudio(Sounds.speedUpAudio2);
    }
}
