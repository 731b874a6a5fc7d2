namespace Fortyard.Game;

/// <summary>Rains bricks on the middle of the road, for each side in turn and ever harder.</summary>
public sealed class BattleBrickGenerate : SceneSingle<BattleBrickGenerate>
{
    const float DropSeconds = 0.05f;

    /// <summary>A first brick is worth this long a burst of the rival's main tank.</summary>
    const float FirstHealthSeconds = 0.2f;

    const int DropsPerGrowth = 41;
    const float Growth = 0.5f;

    /// <summary>Every other row is paler, or a lane would read as one long bar.</summary>
    const float RowContrast = 0.28f;

    bool moveToMe = true;

    public required Template brick { get; init; }

    /// <summary>Its children are the live bricks.</summary>
    public required Node parent { get; init; }

    /// <summary>Where, under <see cref="parent"/>, the player's bricks are dropped in turn. The rival's mirror them.</summary>
    public required IReadOnlyList<Vector3> Chutes { get; init; }

    public required Color OwnColor { get; init; }

    public required Color ioMat { get; init; }

    /// <summary>The level of the rival's main tank.</summary>
    public int main { get; set; }

    public float GetMaxPower() => FortTable.Power(main);

    public void GenerateBrick() => Run(nameof(Rain), Rain(GetMaxPower()));

    public void StopGenerate() => Stop(nameof(Rain));

    IEnumerable<Wait> Rain(float maxPower)
    {
        for (var drop = 0; ; drop++, moveToMe = !moveToMe)
        {
            var (row, lane) = Math.DivRem(drop / 2, Chutes.Count);
            var color = (moveToMe ? OwnColor : ioMat).Lighter(row % 2 * RowContrast);
            var health = maxPower * FirstHealthSeconds * (1 + drop / DropsPerGrowth * Growth);
            var place = parent.ToWorld(moveToMe ? Chutes[lane] : -Chutes[lane]);
            Pool.Take(brick, place, parent).Get<BattleBrick>()!.Drop(moveToMe, health, color);
            yield return Wait.Seconds(DropSeconds);
        }
    }
}
