namespace Fortyard.Game;

/// <summary>Chooses a tank's target and turns the tank, whose root faces away from what its gun points at.</summary>
public sealed partial class TankController : Component, IUpdate
{
    const float SearchSeconds = 0.1f;

    /// <summary>
    /// A turn blends toward its direction by the frame time over this. The farther the target, the quicker it is.
    /// </summary>
    const float TurnSlowness = 3;

    const float AlignedWithin = 0.01f;

    Aim aim;
    Vector3 turnDirection;
    float untilSearch;

    enum Aim
    {
        Stopped,
        Searching,
        Turning,
        Tracking,
    }

    /// <summary>Whether it looks for zombies; the tanks of a challenge or a duel do not.</summary>
    public required bool Hunts { get; init; }

    public ShootBall3D Gun { get; set; } = null!;

    public Zombie? AimTarget
    {
        get => field is { IsStanding: true } ? field : null;
        private set;
    }

    /// <summary>During the national-day event a tank with no zombie to shoot at takes on the event's bricks.</summary>
    public bool AimsAtBrick { get; private set; }

    /// <summary>Tells every tank on the yard.</summary>
    public static void TellAll(Action<TankController> order)
    {
        foreach (var occupant in Plantform3D.Instance.plantforms_go)
            if (occupant?.Get<TankController>() is { } tank)
                order(tank);
    }

    Zombie? GetNearestZombie() =>
        BrickGenerate.IfPresent is { } waves ? Nearest(Node.Position, waves.AttackZombies, static zombie => zombie.Node) : null;

    /// <summary>One frame of the turn toward a new target or back to rest. It waits while the player aims by hand.</summary>
    void StartRotate()
    {
        if (Targeting.IfPresent is not { targeting_self: true } && Turn(turnDirection) && aim == Aim.Turning)
            aim = Aim.Tracking;
    }

    /// <summary>One frame of following the target.</summary>
    void StartLookAt() => Blend(AwayFrom(AimTarget!.Node), Time.Delta);

    /// <summary>Of equally near ones, the first in the list.</summary>
    public static T? Nearest<T>(Vector3 here, IReadOnlyList<T> candidates, Func<T, Node> nodeOf) where T : class
    {
        var (nearest, least) = (default(T), float.PositiveInfinity);
        for (var i = 0; i < candidates.Count; i++)
            if (Vector3.DistanceSquared(nodeOf(candidates[i]).Position, here) is var distance && distance < least)
                (nearest, least) = (candidates[i], distance);
        return nearest;
    }

    /// <summary>Starts the search, unless the tank has a target.</summary>
    public void FindTraget()
    {
        if (Hunts && AimTarget is null)
            RotateToBrick();
    }

    public void AimNearestBrick() => FindTraget();

    public void DoFindTarget() => FindTraget();

    public void StopAimNearestBrick()
    {
        (aim, AimTarget, AimsAtBrick) = (Aim.Stopped, null, false);
        Stop(nameof(IOBattleAim));
    }

    public void ChangeTarget()
    {
        StopAimNearestBrick();
        FindTraget();
    }

    /// <summary>The nearest brick, or the tank's own node when there is none.</summary>
    public Node GetNearestBrick() => Nearest(Node.Position, Stage.Tagged(Tags.Brick), static brick => brick) ?? Node;

    public void Update()
    {
        if (aim == Aim.Stopped)
            return;
        untilSearch -= Time.Delta;
        if (AimTarget is null && (aim != Aim.Searching || untilSearch <= 0))
            RotateToBrick();

        if (aim == Aim.Tracking)
            StartLookAt();
        else
            StartRotate();
    }

    protected override void OnEnable() => FindTraget();

    protected override void OnDisable() => StopAimNearestBrick();

    void RotateToBrick()
    {
        AimTarget = GetNearestZombie();
        var mark = AimTarget?.Node ?? (GuoQing.IfPresent is { IsUnderWay: true } ? GetNearestBrick() : Node);
        turnDirection = mark == Node ? Vector3.UnitZ : AwayFrom(mark);
        (aim, untilSearch) = (AimTarget is null ? Aim.Searching : Aim.Turning, SearchSeconds);
        AimsAtBrick = AimTarget is null && mark != Node;
    }

    /// <summary>Level, so that a tank never tips and its balls stay at their height.</summary>
    Vector3 AwayFrom(Node mark) => (Node.Position - mark.Position) with { Y = 0 };

    /// <summary>One frame of a turn; true once the tank is in line.</summary>
    bool Turn(Vector3 direction)
    {
        Blend(direction, Time.Delta / TurnSlowness);
        return Vector3.Distance(Node.Forward, direction.Normalized()) < AlignedWithin;
    }

    void Blend(Vector3 direction, float weight) => Node.Forward = Vector3.Lerp(Node.Forward, direction, weight);
}
