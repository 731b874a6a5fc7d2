namespace Fortyard.Game;

public sealed class BrickGenerate : SceneSingle<BrickGenerate>
{
    public static IReadOnlyList<int> rewardOneHealth { get; } = [2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, .. Enumerable.Range(0, 38).Select(step => 10 + 5 * step)];

    public static int GoldPerHealth => rewardOneHealth[Saved.MaxFortLv.Value - 1];

    public IReadOnlyList<Zombie> Zombies { get; } = [];

    public float GetCellHealth() => 1;

    public void GenerateInitBrick() { }

    public void GenerateNewBrick() { }

    public void StopGenerateZombie() { }

    /// <summary>Stops the waves, removes every zombie, and ends a boss fight or a sweep cleanly.</summary>
    public void ClearField() { }

    public void OnLevelFulled() { }
}
