namespace Fortyard.Game;

/// <summary>Plays a tank's clips, and tells when its shell leaves and when it has landed on its slot.</summary>
public sealed class TankAnimation(ClipPlayer animation) : Component, IUpdate
{
    public const string ATTACK = "Attack";
    public const string IDLE = "Idle";
    public const string COME = "Come";

    public const float BoostedSpeed = 2;

    const float FadeSeconds = 0.1f;

    Action? onAttackKeyframe;
    Action? onComeActionOver;

    /// <summary>The share of the attack clip at which the shot leaves, for a tank that waits for it.</summary>
    public float? attackKeyFrameTime { get; init; }

    public float AnimationSpeed
    {
        get => animation.Speed;
        set => animation.Speed = value;
    }

    public string? AniState => animation.Current?.Name;

    public void DoIdle() => Animate(IDLE, loop: true);

    public void DoAttack(bool loop, Action? onAttackkeyframe)
    {
        onAttackKeyframe = onAttackkeyframe;
        Animate(ATTACK, loop);
    }

    public void DoComeOut(Action onComeActionOver)
    {
        this.onComeActionOver = onComeActionOver;
        animation.Play(COME);
    }

    public void Update()
    {
        if (onAttackKeyframe is not null && AniState == ATTACK && animation.NormalizedTime >= attackKeyFrameTime)
            CallOnce(ref onAttackKeyframe);
        if (!animation.IsPlaying)
            DoIdle();

        // However the come-out ended, even by the tank being hidden, whoever waits for it is told.
        if (onComeActionOver is not null && AniState != COME)
            CallOnce(ref onComeActionOver);
    }

    protected override void OnEnable()
    {
        DoIdle();
        animation.NormalizedTime = Dice.Decor.Range(0f, 1);
        AnimationSpeed = ShootShop3D.IfPresent is { speedUp: true } ? BoostedSpeed : 1;
    }

    static void CallOnce(ref Action? waiting)
    {
        var call = waiting;
        waiting = null;
        call?.Invoke();
    }

    void Animate(string name, bool loop) => animation.Play(name, loop, AniState is null || AniState == name ? 0 : FadeSeconds);
}
