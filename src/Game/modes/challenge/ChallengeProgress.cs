namespace Fortyard.Game;

/// <summary>How far the player has come in the challenge, and what that is worth in the main game.</summary>
public static class ChallengeProgress
{
    public const int LevelCount = 50;
    public const int LevelsPerStage = 12;
    public const int DailyTries = 3;

    /// <summary>The factor on every tank's attack, by stage.</summary>
    public static readonly IReadOnlyList<float> AttackFactors = [1, 1.6f, 2.6f, 3.6f, 6.6f];

    /// <summary>The first level that has not been passed; one past the last when all are.</summary>
    public static int Current => Saved.MaxUnLockLv.Value;

    public static int Passed => Current - 1;

    public static int Stage => Passed / LevelsPerStage;

    public static bool IsPassed(int lv) => lv < Current;

    /// <summary>The current level is played with a tank of its own number, which the player must have earned.</summary>
    public static bool IsPlayable(int lv) => lv == Current && Saved.MaxFortLv.Value >= lv;

    public static void Pass(int lv) => Saved.MaxUnLockLv.Value = Math.Max(Current, lv + 1);
}
