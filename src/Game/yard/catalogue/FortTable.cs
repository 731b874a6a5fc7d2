namespace Fortyard.Game;

/// <summary>The fixed figures of the tanks, by level index (level - 1), and of the two card ladders, by card level - 1.</summary>
public static class FortTable
{
    public const int TopLevel = 50;

    /// <summary>Seconds between shots.</summary>
    public static readonly IReadOnlyList<float> rateNums =
    [
        1.5f, 1.5f, 1.5f, 1, 1, 1, 1, 0.5f, 0.7f, 0.5f, 0.5f, 0.7f, 0.3f, 0.3f, 0.5f, 0.3f, 0.3f, 0.3f, 0.2f, 0.5f,
        0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.12f, 0.12f, 0.2f, 0.12f, 0.12f, 0.2f,
        0.12f, 0.12f, 0.12f, 0.12f, 0.2f, 0.1f, 0.2f, 0.1f, 0.1f, 0.1f, 0.2f, 0.1f, 0.2f, 0.1f, 0.1f,
    ];

    /// <summary>The damage of a shot.</summary>
    public static readonly IReadOnlyList<float> atkNums =
    [
        8, 15, 30, 40, 80, 160, 320, 320, 896, 1280, 2560, 7168, 6144, 12288, 40960, 49152, 98304, 196608, 262144, 1310720,
        1048576, 2097152, 4194304, 8388608, 16777216, 33554432, 67108864, 134217728, 268435456, 322122560,
        644245120, 2147483648, 2576980480, 5153960960, 17179869184, 20615843840, 41231687680, 82463375360,
        164926750720, 549755813888, 549755813888, 2199023255552, 2199023255552, 4398046511104, 8796093022208,
        35184372088832, 35184372088832, 140737488355328, 140737488355328, 281474976710656,
    ];

    /// <summary>The value of a shop row's interval bar.</summary>
    public static readonly IReadOnlyList<float> fortRate =
    [
        0.67f, 1, 2, 2, 3.33f, 3.33f, 3.33f, 3.33f, 5, 5, 5, 5, 5, 5, 10, 10, 2, 10, 10, 10, 10, 10, 10, 10, 20,
        20, 20, 30, 30, 30, 33, 36, 39, 42, 45, 48, 51, 54, 57, 60, 63, 66, 69, 52, 55, 58, 61, 64, 67, 70,
    ];

    /// <summary>The value of a shop row's attack bar.</summary>
    public static readonly IReadOnlyList<float> fortAtk =
    [
        0.67f, 1.1f, 2.2f, 3.2f, 3, 4, 5, 6, 6, 6, 7, 8, 9, 10, 8, 8, 20, 15, 16, 17, 19, 21, 23, 25, 25,
        29, 33, 30, 34, 40, 43, 46, 49, 52, 55, 58, 61, 64, 67, 70, 73, 76, 79, 82, 85, 88, 91, 94, 97, 100,
    ];

    public static readonly IReadOnlyList<int> fortStarPrice =
    [
        1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 8, 10, 15, 20, 30, 40, 50, 60, 70, 90, 110, 130, 150, 170,
        200, 230, 260, 290, 320, 350, 390, 430, 470, 510, 550, 600, 650, 700, 750, 800, 850, 900, 950,
        1000, 1050, 1100, 1150, 1200, 1250,
    ];

    /// <summary>The level of a free drop, by best level - 1.</summary>
    public static readonly IReadOnlyList<int> boxLv = [1, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, .. Enumerable.Range(6, 35)];

    /// <summary>The gold price before any purchase.</summary>
    public static readonly IReadOnlyList<float> fortInitPrice =
        [100, .. Enumerable.Range(0, TopLevel).Select(power => MathF.Pow(3.1f, power) * 1500)];

    /// <summary>The key of each tank's name in the language table.</summary>
    public static readonly IReadOnlyList<string> fortName =
        [.. Enumerable.Range(1, TopLevel).Select(level => $"PlantFort{level}")];

    /// <summary>The discount cards' factor on prices.</summary>
    public static readonly IReadOnlyList<float> downAddition = [1, 0.95f, 0.85f, 0.75f, 0.65f, 0.5f, 0.45f, 0.4f, 0.35f, 0.3f];

    /// <summary>The attack cards' factor on damage.</summary>
    public static readonly IReadOnlyList<float> upAddition = [1, 1.05f, 1.1f, 1.2f, 1.4f, 1.7f, 2.1f, 2.6f, 3.25f, 6];

    public static Sprite fortSprite(int index) => TankModels.Of(index + 1).Picture;

    /// <summary>The damage per second of a level, without bonuses.</summary>
    public static float Power(int level) => atkNums[level - 1] / rateNums[level - 1];
}
