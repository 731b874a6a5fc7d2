/*
 * Builds the zombie models once, in static initialisers: each design of a kind becomes one model,
 * in the same order, and bigger kinds get a longer stride time, so they walk more slowly.
 */
namespace Fortyard.Game;

/// <summary>The models of all zombies, by kind.</summary>
public static class ZombieModels
{
    public static readonly IReadOnlyList<ZombieModel> Normal = Build(ZombieDesign.Normal, scale: 0.95f, strideSeconds: 1);
    public static readonly IReadOnlyList<ZombieModel> Elite = Build(ZombieDesign.Elite, scale: 1.3f, strideSeconds: 1.25f);
    public static readonly IReadOnlyList<ZombieModel> Boss = Build(ZombieDesign.Boss, scale: 1.85f, strideSeconds: 1.6f);

    static ZombieModel[] Build(ZombieDesign[] designs, float scale, float strideSeconds) =>
        [.. designs.Select(design => new ZombieModel(design, scale, strideSeconds))];
}
