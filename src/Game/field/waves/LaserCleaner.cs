namespace Fortyard.Game;

/// <summary>
/// The sweep: when a zombie reaches the yard, a fence of beams runs up the road and fells them all, without reward.
/// </summary>
public sealed class LaserCleaner : SceneSingle<LaserCleaner>, IUpdate
{
    const float duration = 1.5f;
    const float FarEnd = -100;
    const Ease ease = Ease.InOutSine;

    Vector3 pos;
    bool clearZombie;

    /// <summary>The beams, each with the two points between which it is strung.</summary>
    public required (Line Line, Node Start, Node End)[] trail { get; init; }

    /// <summary>Holds the beams and their glare; shown only during a sweep.</summary>
    public required Node Beams { get; init; }

    /// <summary>From the start of a sweep until it is back.</summary>
    public bool inClear { get; private set; }

    public void StartClear()
    {
        if (inClear)
            return;
        (inClear, clearZombie) = (true, true);
        TankController.TellAll(static tank => tank.StopAimNearestBrick());
        BrickGenerate.Instance.StopGenerateZombie();

        AudioManager.Instance.PlayAudio(Sounds.Sweep);
        ShakeCamera.Instance.Enabled = true;
        Beams.KillTweens();
        Beams.Show().Opacity = 1;
        StringBeams();
        Node.MoveTo(Node.Position with { Z = FarEnd }, duration).Eased(ease).OnComplete(Return);
    }

    /// <summary>Ends a sweep at once, without starting the waves.</summary>
    public void Abandon()
    {
        if (!inClear)
            return;
        Node.KillTweens();
        Node.LocalPosition = pos;
        Rest();
    }

    public void Update()
    {
        if (inClear)
            StringBeams();
        if (clearZombie)
            FellZombies();
    }

    protected override void Awake() => pos = Node.LocalPosition;

    void StringBeams()
    {
        foreach (var (line, start, end) in trail)
            (line.Points[0], line.Points[1]) = (start.Position, end.Position);
    }

    void FellZombies()
    {
        var zombies = BrickGenerate.Instance.Zombies;
        for (var i = zombies.Count - 1; i >= 0; i--)
        {
            if (zombies[i].Node.Position.Z < Node.Position.Z)
                continue;
            var chest = zombies[i].aimTrans.Position + Vector3.UnitZ * FieldEffects.BodyDepth;
            PSManager.Instance.Play(FieldEffects.ZapEffect, chest);
            zombies[i].DoRecycle();
        }
    }

    void Return()
    {
        clearZombie = false;
        Beams.FadeTo(0, duration).Eased(Ease.InQuad);
        Node.MoveLocalTo(pos, duration).Eased(ease).OnComplete(() =>
        {
            Log.Info("清空小怪");
            Rest();
            BrickGenerate.Instance.GenerateNewBrick();
        });
    }

    void Rest()
    {
        (inClear, clearZombie) = (false, false);
        Beams.Hide();
        TankController.TellAll(static tank => tank.AimNearestBrick());
    }
}
