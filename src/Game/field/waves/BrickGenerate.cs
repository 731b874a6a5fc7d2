namespace Fortyard.Game;

/// <summary>
/// Sends the waves, the elites and the boss down the road, and keeps the lists of zombies that the field works from.
/// </summary>
public sealed partial class BrickGenerate : SceneSingle<BrickGenerate>
{
    /// <summary>A zombie that has crossed this line may be fired at.</summary>
    public const float attackZ = -50;

    const float BossDelay = 3;

    static readonly Vector3 BossOffset = new(0, 0, -37.5f);

    readonly List<Zombie> zombieInScene = [];
    readonly List<Zombie> zombieCanAttack = [];
    Vector3 endPos;

    /// <summary>The gold per hit point of an enemy, by best level - 1.</summary>
    public static IReadOnlyList<int> rewardOneHealth { get; } =
        [2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, .. Enumerable.Range(0, 38).Select(step => 10 + 5 * step)];

    public static IReadOnlyList<int> offlineOneHealth => rewardOneHealth;

    public static int GoldPerHealth => rewardOneHealth[Saved.MaxFortLv.Value - 1];

    public required IReadOnlyList<Template> boss { get; init; }

    public required Node parent { get; init; }

    public required Node brickInitPos { get; init; }

    /// <summary>Every zombie on its feet, oldest first. The list changes with each spawn and removal.</summary>
    public IReadOnlyList<Zombie> Zombies => zombieInScene;

    /// <summary>Those past the attack line, in the order in which they crossed it.</summary>
    public IReadOnlyList<Zombie> AttackZombies => zombieCanAttack;

    public Zombie? Boss => zombieInScene.Find(static zombie => zombie.eType == EnemyType.Boss);

    public void GenerateInitBrick()
    {
        endPos = brickInitPos.Position + BossOffset;
        GenerateNewBrick();
    }

    /// <summary>
    /// Starts the waves afresh, or the boss fight if it is due. A fight or a sweep under way does so itself when it ends.
    /// </summary>
    public void GenerateNewBrick()
    {
        var fight = BossChallenge.Instance;
        if (!Saved.MergeGuide.Value || fight.inChallenge || LaserCleaner.Instance.inClear || Battle.IsOn)
            return;
        if (!fight.CheckBossChallengeFailed() && Progress.Instance.ProgressFull())
            fight.DoBossChallenge();
        else
            StartWaves();
    }

    /// <summary>Ends the waves, and a boss fight with them.</summary>
    public void StopGenerateZombie()
    {
        StopRoutines();
        Boss?.DoRecycle();
        BossChallenge.Instance.Abandon();
    }

    /// <summary>Stops the waves, removes every zombie, and ends a boss fight or a sweep cleanly.</summary>
    public void ClearField()
    {
        LaserCleaner.Instance.Abandon();
        StopGenerateZombie();
        ClearZombies();
    }

    /// <summary>Removes every zombie without reward.</summary>
    public void ClearZombies()
    {
        for (var i = zombieInScene.Count - 1; i >= 0; i--)
            zombieInScene[i].DoRecycle();
    }

    /// <summary>The boss fight begins.</summary>
    public void OnLevelFulled()
    {
        StopRoutines();
        ClearZombies();
        BossChallenge.Instance.ShowWarning();
        Run(AwaitBoss());
    }

    public void OnBossChallengeFail()
    {
        SDKManager.Instance.SendGameOverLog(false, 0);
        BossChallenge.Instance.ShowLose();
        StartWaves();
        BossChallenge.Instance.SetBossChallengeSuc(false);
    }

    /// <summary>Scatters the small bricks that a big one bursts into.</summary>
    public void GenerateDiffuseBrick(Vector3 position) => FieldBricks.Instance.Scatter(position);

    /// <summary>Empties the road and hands it to the national-day event, which starts the waves again when it is over.</summary>
    public void GenerateQingzhuBrick()
    {
        Saved.Guoqing.Value = false;
        ClearField();
        Progress.Instance.AllScreenKill(destroyTrigger: true);
        GuoQing.Instance.Begin();
    }

    public void SetZombieCanAttack(Zombie zombie)
    {
        if (!zombieCanAttack.Contains(zombie))
            zombieCanAttack.Add(zombie);
    }

    public void RemoveZombieFromSceneList(Zombie zombie)
    {
        zombieInScene.Remove(zombie);
        zombieCanAttack.Remove(zombie);
    }

    IEnumerable<Wait> AwaitBoss()
    {
        yield return Wait.Seconds(BossDelay);
        GenerateBoss();
    }

    void GenerateBoss()
    {
        var template = boss[Saved.League.Value % boss.Count];
        Enlist(template.Spawn(parent, endPos with { X = 0 }), BossHealth, OnBossDie);
        ShakeCamera.Instance.Enabled = true;
    }

    void OnZombieDie(Zombie zombie) => RemoveZombieFromSceneList(zombie);

    void OnBossDie(Zombie zombie)
    {
        SDKManager.Instance.SendGameOverLog(true, 0);
        OnZombieDie(zombie);
        Progress.Instance.OnUpgradeLeague();
        StartWaves();
        BossChallenge.Instance.SetBossChallengeSuc(true);
    }

    void Enlist(Node body, float health, Action<Zombie> onDie)
    {
        var zombie = body.Get<Zombie>()!;
        zombie.Init(health, onDie);
        zombieInScene.Add(zombie);
    }
}
