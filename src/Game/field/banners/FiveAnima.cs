namespace Fortyard.Game;

/// <summary>Slides a banner in, holds it and slides it out whenever it is shown, on real time.</summary>
public sealed class FiveAnima : Component
{
    const float InSeconds = 1;
    const float OutSeconds = 0.8f;
    const float GlowLingerSeconds = 0.4f;
    const float SecondSoundDelay = 0.3f;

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
        move.MoveLocalTo(pos1, InSeconds).Unscaled();
        yield return Wait.NextFrame;
        AudioManager.Instance.PlayAudio(Sounds.speedUpAudio);
        yield return Wait.RealSeconds(InSeconds);

        Glow.FadeTo(0, OutSeconds).Delayed(GlowLingerSeconds).Unscaled();
        move.MoveLocalTo(pos2, OutSeconds).Eased(Ease.InBack).Unscaled().OnComplete(() => Node.Hide());
        yield return Wait.RealSeconds(SecondSoundDelay);
        AudioManager.Instance.PlayAudio(Sounds.speedUpAudio2);
    }
}
