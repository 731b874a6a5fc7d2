/*
 * Checks the mesh builder by arithmetic on the finished vertices instead of by looking at
 * pictures. One test builds each solid in the table together with its mirror image and compares
 * the enclosed volume with a value worked out by hand. The other checks that glow, offset and
 * scale apply only to the parts built inside their callbacks.
 */
namespace Fortyard.Game.Tests;

public sealed class ShapesTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less one corner, so a depth of 2 gives the volume 6.
    /// </summary>
    static readonly Vector2[] Elbow = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Round shapes get four sides to keep the volumes exact: the ball of radius 3 is an
    /// octahedron, 4/3 * 27 = 36.
    /// </summary>
    static readonly Dictionary<string, (Action<Shapes> Build, float Volume)> Solids = new()
    {
        ["box"] = (s => s.Box(Vector3.One, new(1, 2, 3), Color.White), 6),
        ["wedge"] = (s => s.Taper(Vector3.One, new(1, 2, 3), new(1, 0), Color.White), 3),
        ["bevelled box"] = (s => s.BevelBox(Vector3.One, new(2, 2, 2), 1, Color.White), 4 / 3f),
        ["slanted cone"] = (s => s.Cone(Vector3.One, new(3, 3, 2), 1, 0, Color.White, sides: 4), 2),
        ["hanging cylinder"] = (s => s.Cylinder(Vector3.One, new(1, -2, 1), 1, Color.White, sides: 4), 6),
        ["ball"] = (s => s.Ball(Vector3.One, 3, Color.White, sides: 4, bands: 2), 36),
        ["ring"] = (s => s.Ring(Vector3.One, 2, 1, Color.White, sides: 4), 4),
        ["concave outline"] = (s => s.Extrude(Vector3.One, Elbow, 2, Color.White), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_and_its_mirror_image_are_closed_and_face_outward(string name)
    {
        var (build, volume) = Solids[name];

        var corners = new Shapes().Mirrored(s => s.At(new(5, 1, 2), new(10, 20, 30), build)).ToMesh().Vertices.ToArray();

        // The signed volume only comes out right when no face is missing or turned inward.
        var enclosed = corners.Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)));
        // The solid and its mirror image both count, hence twice the volume; a mirror image with
        // unturned faces would cancel the sum to 0.
        Assert.Equal(2 * volume, enclosed / 6, tolerance: 0.01f);
    }

    [Fact]
    public void Glow_and_placement_end_with_their_parts_and_survive_being_added_to_another_mesh()
    {
        var lamp = new Shapes()
            .At(Vector3.UnitY, s => s.Glowing(g => g.Tile(Vector3.Zero, Vector2.One, Color.White)))
            .Tile(Vector3.Zero, Vector2.One, Color.White);

        var corners = new Shapes().Scaled(2, s => s.Add(lamp.ToMesh())).ToMesh().Vertices.ToArray();

        // The glowing tile has a zero normal and goes from height 1 to 2 by the scaling, while the
        // plain tile stays at 0 and faces up.
        Assert.Equal([(2, Vector3.Zero), (0, Vector3.UnitY)], corners.Select(at => (at.Position.Y, at.Normal)).Distinct());
    }
}
