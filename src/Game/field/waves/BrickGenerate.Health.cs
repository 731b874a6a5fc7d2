/*
 * Derives the hit points of normal zombies, elites and the boss from one base per league, so that
 * all of them scale together.
 */
namespace Fortyard.Game;

public sealed partial class BrickGenerate
{
    const float LeastHealthShare = 0.5f;
    const float MostHealthShare = 1.5f;
    const float CellsPerBase = 3;
    const float CellsPerZombie = 0.5f;
    const float CellsPerElite = 6.5f;
    const float ElitesPerBoss = 5;

    /// <summary>
    /// Takes the top share, not a draw: with a base of 300 the cell is 150, an elite 100 + 975 =
    /// 1075 and the boss 5375.
    /// </summary>
    static float BossHealth => ElitesPerBoss * EliteHealth(CellHealth(MostHealthShare));

    public float GetCellHealth() => CellHealth(Dice.Play.Range(LeastHealthShare, MostHealthShare));

    static float CellHealth(float share) => share * League.BaseHealth(Saved.League.Value) / CellsPerBase;

    static float EliteHealth(float cell) => CellHealth(1) + CellsPerElite * cell;
}
