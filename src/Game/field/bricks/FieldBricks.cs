/*
 * Start launches a coroutine that looks once a second at areOwed, which is true from the outset
 * and is set again by a change of rank or while a battle or GuoQing is under way. When neither is
 * on, StockVerge empties this node and places the verge list afresh. Scatter uses the same Place
 * but works at once, whatever the flag says.
 */
namespace Fortyard.Game;

/// <summary>
/// Places the main field's bricks: those on the verges, again whenever something has cleared them, and a big brick's scatter.
/// </summary>
public sealed class FieldBricks : SceneSingle<FieldBricks>
{
    const float CellSpacing = 3.75f;
    const int StarOdds = 400;
    const float WatchSeconds = 1;
    const float ShakeDegrees = 30;
    const float ShakeSeconds = 0.6f;
    const int ShakeVibrato = 10;

    bool areOwed = true;

    /// <summary>Where the verge bricks stand on the ground.</summary>
    public required IReadOnlyList<(Template Template, Vector3 Place)> Verge { get; init; }

    public void Scatter(Vector3 mid)
    {
        for (var column = -1; column <= 1; column++)
        {
            for (var row = -1; row <= 1; row++)
            {
                // With a cell health of 80, a star brick gets 40 and a normal one 20.
                var health = BrickGenerate.Instance.GetCellHealth() / 2;
                var isStar = Dice.Play.Range(0, StarOdds) == 0;
                var place = new Vector3(mid.X - CellSpacing * column, 0, mid.Z - CellSpacing * row);
                Place(isStar ? BricksLayout.Star : BricksLayout.Normal, place, isStar ? health : health / 2);
            }
        }
    }

    protected override void Start()
    {
        Progress.Instance.RankChanged += () => areOwed = true;
        Run(KeepVergeStocked());
    }

    IEnumerable<Wait> KeepVergeStocked()
    {
        while (true)
        {
            if (Battle.IsOn || GuoQing.Instance.IsUnderWay)
                areOwed = true;
            else if (areOwed)
                StockVerge();
            yield return Wait.Seconds(WatchSeconds);
        }
    }

    void StockVerge()
    {
        areOwed = false;
        // The children are copied first, as a brick that leaves the node would alter the list
        // being walked. Scattered bricks hang here too, so they go as well.
        foreach (var leftover in Node.Children.ToArray())
            leftover.Get<Brick>()!.BattleDestroied();
        foreach (var (template, place) in Verge)
            Place(template, place, BrickGenerate.Instance.GetCellHealth());
    }

    void Place(Template template, Vector3 ground, float health)
    {
        var brick = template == BricksLayout.Normal ? Pool.Take(template, ground, Node) : template.Spawn(Node);
        // The height of the given place is ignored: a brick scaled to 2.6 is centred at y 1.3, so
        // that it stands on the ground.
        brick.Position = ground with { Y = brick.LocalScale.Y / 2 };
        brick.Get<Brick>()!.SetHealth(health);
        brick.ShakeRotation(ShakeDegrees, ShakeSeconds, ShakeVibrato);
    }
}
