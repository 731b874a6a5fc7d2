/*
 * Checks the models of tank levels 1 to 50 against the space and triangle budget they have, and
 * the order in which kinds of shot appear. The models are built once and shared by the tests, with
 * level n at index n - 1.
 */
namespace Fortyard.Game.Tests;

public sealed class TankModelsTests
{
    static readonly TankModel[] Tanks = [.. Enumerable.Range(1, 50).Select(TankModels.Of)];

    [Fact]
    public void Every_tank_fits_its_slot_and_the_triangle_budget() => Assert.All(Tanks, tank =>
    {
        // The largest distance from the middle is taken, so a tank may be up to 4.6 wide and 6.6
        // long.
        var points = tank.Whole.Vertices.ToArray().Select(vertex => vertex.Position).ToArray();
        Assert.InRange(points.Max(point => Math.Abs(point.X)), 1.5f, 2.3f);
        Assert.InRange(points.Max(point => Math.Abs(point.Z)), 1.5f, 3.3f);
        Assert.InRange(points.Min(point => point.Y), -0.1f, 0.1f);
        Assert.InRange(points.Max(point => point.Y), 2, 4);
        Assert.InRange(tank.Whole.TriangleCount, 300, 650);
    });

    [Fact]
    public void Every_tank_fires_from_one_muzzle_at_the_tip_of_its_weapon() => Assert.All(Tanks, tank =>
    {
        var muzzle = Assert.Single(tank.Muzzles);
        Assert.InRange(muzzle.Z, 1.2f, 3.3f);
        // The muzzle must lie near a vertex of the barrels, or shots would appear to start in the
        // air.
        Assert.Contains(tank.Barrels.Vertices.ToArray(), vertex => Vector3.Distance(vertex.Position, muzzle) < 0.6f);
    });

    [Fact]
    public void A_newcomer_starts_with_plain_guns_and_meets_every_kind_of_shot_by_level_ten()
    {
        Assert.All(Tanks[..3], tank => Assert.Equal(Bullet.FireLine, tank.Shot));
        Assert.Equal(Enum.GetValues<Bullet>(), Tanks[..10].Select(tank => tank.Shot).Distinct().Order());
    }
}
