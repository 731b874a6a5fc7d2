/*
 * Builds zombie and scenery models in a bare world and checks what comes out: heights, triangle
 * counts, the poses at the end of a clip, and free space where the game is played. Show puts a
 * model into a one-scene world and steps it once, and the tests then compose a frame to read its
 * meshes or node positions.
 */
namespace Fortyard.Game.Tests;

public sealed class FieldModelsTests
{
    [Fact]
    public void Zombies_grow_with_their_kind_and_stay_cheap_to_draw()
    {
        (IReadOnlyList<ZombieModel> Models, float Low, float High, int Triangles)[] kinds =
            [(ZombieModels.Normal, 4.5f, 6, 260), (ZombieModels.Elite, 7, 8.5f, 400), (ZombieModels.Boss, 10, 12, 900)];

        Assert.All(kinds, kind => Assert.All(kind.Models, model =>
        {
            Assert.InRange(model.Height, kind.Low, kind.High);
            var frame = new Frame();
            Show(root => model.Build(root)).Compose(frame);
            Assert.InRange(frame.Meshes.Sum(draw => draw.Mesh.TriangleCount), 1, kind.Triangles);
        }));
    }

    [Fact]
    public void A_dead_zombie_lies_on_its_back_and_gets_up_when_it_is_used_again()
    {
        ClipPlayer player = null!;
        var world = Show(root => player = ZombieModels.Normal[0].Build(root));
        var head = player.Node.Branch().Single(node => node.Name == "Head");
        var standing = head.Position.Y;
        // Jumping to normalized time 1 skips the clip's run, and composing a frame brings the
        // nodes into that pose before the head is read.
        Vector3 HeadAfter(string clip)
        {
            player.Play(clip);
            player.NormalizedTime = 1;
            world.Compose(new Frame());
            return head.Position;
        }

        // A standing zombie's head is far above 1.2, and a Z below -2 means that it fell
        // backwards.
        Assert.True(HeadAfter("dead") is { Y: < 1.2f, Z: < -2 });
        Assert.Equal(standing, HeadAfter("walk").Y, tolerance: 0.2f);
    }

    [Fact]
    public void Nothing_tall_stands_on_the_road_the_verges_or_the_yard()
    {
        var frame = new Frame();
        Show(Scenery.Build).Compose(frame);

        var tall = frame.Meshes
            .Where(draw => draw.IsScenery)
            .SelectMany(draw => draw.Mesh.Vertices.ToArray())
            .Select(vertex => vertex.Position)
            .Where(point => point.Y > 1.2f)
            .ToList();

        // Without this check the next one would also pass on a scene with no tall points.
        Assert.NotEmpty(tall);
        Assert.DoesNotContain(tall, point => point is { X: > -14 and < 14, Z: < 19 } or { X: > -18 and < 18, Z: > -30 and < -2 });
    }

    static World Show(Action<Node> build)
    {
        var world = new World(new());
        world.Scenes.Load(new Scene("Models", stage => build(stage.Root)));
        world.Step();
        return world;
    }
}
