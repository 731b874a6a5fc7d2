namespace Fortyard.Game;

public sealed partial class BrickGenerate
{
    public const int maxZombieNum = 50;

    const float generateDelay = 1;
    const float eliteSpawnDuration = 60;
    const float eliteSpawnCD = 15;

    static readonly (float Min, float Max) eliteSpawnInterval = (1, 10);

    readonly List<Node> freeAnchors = [];

    public required IReadOnlyList<string> zombieNames { get; init; }

    public required IReadOnlyList<Template> elites { get; init; }

    public required IReadOnlyList<Node> zombieInitPos { get; init; }

    /// <summary>
    /// The size of a wave; the upper end is never drawn, and must not pass the number of anchors by more than one.
    /// </summary>
    public required (int From, int To) waveNumber { get; set; }

    /// <summary>The most elites alive at once.</summary>
    public required int maxEliteNum { get; init; }

    int LivingElites => zombieInScene.Count(static zombie => zombie.eType == EnemyType.Elite);

    static float EliteGap() => Dice.Play.Range(eliteSpawnInterval.Min, eliteSpawnInterval.Max);

    void StartWaves()
    {
        StopRoutines();
        Run(StartGenerateZombie());
        Run(StartGenerateElie());
    }

    IEnumerable<Wait> StartGenerateZombie()
    {
        while (true)
        {
            yield return Wait.Seconds(generateDelay);
            GenerateNewZombie();
        }
    }

    void GenerateNewZombie()
    {
        freeAnchors.Clear();
        freeAnchors.AddRange(zombieInitPos);
        for (var left = Dice.Play.Range(waveNumber.From, waveNumber.To); left > 0; left--)
            GenerateSingleZombie(GetCellHealth(), freeAnchors);
    }

    /// <summary>Uses up one of the anchors, so that no two zombies of a wave stand on the same spot.</summary>
    void GenerateSingleZombie(float cellHealth, List<Node> anchors)
    {
        if (zombieInScene.Count >= maxZombieNum)
            return;
        var anchor = Dice.Play.Pick(anchors);
        anchors.Remove(anchor);
        Enlist(Pool.Take(Dice.Play.Pick(zombieNames), anchor.Position, parent), CellsPerZombie * cellHealth, OnZombieDie);
    }

    /// <summary>Elites come in phases. The next phase waits for the last elite of this one to fall.</summary>
    IEnumerable<Wait> StartGenerateElie()
    {
        var (delay, elapsed) = (EliteGap(), 0f);
        while (true)
        {
            yield return Wait.Seconds(delay + eliteSpawnCD);
            while (true)
            {
                elapsed += delay;
                delay = EliteGap();
                GenerateEliteZombie();
                if (delay + elapsed > eliteSpawnDuration)
                    break;
                yield return Wait.Seconds(delay);
            }
            Log.Info("精英怪出怪波次完成");
            while (LivingElites > 0)
                yield return Wait.NextFrame;
            Log.Info("精英怪出怪波次重置");
            elapsed = delay = EliteGap();
        }
    }

    void GenerateEliteZombie()
    {
        if (LivingElites >= maxEliteNum)
            return;
        var body = Dice.Play.Pick(elites).Spawn(parent, Dice.Play.Pick(zombieInitPos).Position);
        Enlist(body, EliteHealth(GetCellHealth()), OnZombieDie);
    }
}
