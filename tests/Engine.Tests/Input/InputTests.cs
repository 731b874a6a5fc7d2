/*
 * Checks how queued pointer, wheel and key input reaches buttons, 3D objects, lists and text
 * entries. Input is queued on the test world and takes effect as frames are stepped; Probes write
 * what they hear into the shared list. Box and ListWithOneRow build the targets on the canvas.
 */
namespace Fortyard.Engine.Tests;

public sealed class InputTests
{
    readonly TestWorld test = new();
    readonly List<string> heard = [];

    [Fact]
    public void Two_clicks_between_frames_both_arrive()
    {
        var button = Box(test.Canvas, 0, 100).Add(new Button());
        button.Clicked += () => heard.Add("click");
        test.MoveTo(0, 0);
        // Both pairs are queued before any frame runs, so a state that kept just the latest press
        // would lose a click. Four frames allow two for each click, as Tap does.
        for (var click = 0; click < 2; click++)
        {
            test.World.Input.QueuePress();
            test.World.Input.QueueRelease();
        }
        test.Step(4);
        Assert.Equal(["click", "click"], heard);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sheet_over_the_scene_decides_whether_a_3D_object_gets_the_tap(bool blocksScene, bool tapped)
    {
        var crate = test.Root.Child("Crate", new Vector3(2, 0, 20));
        crate.Add(new Collider { Size = Vector3.One });
        crate.Add(new Probe(heard));
        Box(test.Canvas, 0, 2000).Add(new HitArea { BlocksScene = blocksScene });

        // The crate's place in the scene is turned into a canvas point, which the 2000-wide sheet
        // also covers, so BlocksScene alone decides the outcome.
        var point = test.World.Stage.Camera.ToCanvas(crate.Position);
        test.Tap(point.X, point.Y);

        Assert.Equal(tapped, heard.Contains("tap"));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_tapping_its_row_and_rows_out_of_view_take_no_taps()
    {
        var list = ListWithOneRow();

        test.MoveTo(0, -50);
        test.World.Input.QueuePress();
        test.Step();
        // The pointer travels 100 units while pressed, so the offset must reach at least 100;
        // gliding on after the release may add more.
        test.MoveTo(0, 50);
        test.World.Input.QueueRelease();
        test.Run(seconds: 2);
        // This point lies outside the 200-high box, where the clipped row must not hear it.
        test.Tap(0, -300);

        Assert.InRange(list.Offset, 100, list.Range);
        Assert.Contains("release", heard);
        Assert.DoesNotContain("tap", heard);
    }

    [Fact]
    public void The_tap_that_stops_a_flying_list_presses_no_row_but_the_next_one_does()
    {
        ListWithOneRow();
        test.MoveTo(0, 0);
        // The wheel sets the list moving, and after three frames it is still in flight. The first
        // tap is spent on stopping it.
        test.World.Input.QueueWheel(-2);
        test.Step(3);

        test.Tap(0, 0);
        Assert.DoesNotContain("tap", heard);

        test.Tap(0, 0);
        Assert.Contains("tap", heard);
    }

    [Fact]
    public void Keys_go_to_a_focused_entry_and_not_to_the_game()
    {
        var label = test.Canvas.Add(new Label(default));
        var entry = Box(test.Canvas, 0, 100).Add(new TextEntry(label, test.Canvas.Child("Placeholder")));
        test.Tap(0, 0);

        // The entry drops "<", and Backspace then removes the "x", leaving "d5". Characters must
        // be applied before the Backspace of the same frame.
        foreach (var character in "d<5x")
            test.World.Input.QueueCharacter(character);
        test.World.Input.QueueKey(Key.D);
        test.World.Input.QueueKey(Key.Backspace);
        test.Step();

        Assert.Equal("d5", entry.Text);
        Assert.False(test.World.Input.WasKeyPressed(Key.D));
    }

    ScrollView ListWithOneRow()
    {
        var box = Box(test.Canvas, 0, 200);
        box.Clips = true;
        var list = box.Add(new ScrollView(Box(box, 0, 1000)));
        // The hit area and the probe sit on the content itself, so the whole content acts as the
        // one row.
        list.Content.Add(new HitArea());
        list.Content.Add(new Probe(heard));
        return list;
    }

    static Node Box(Node parent, float y, float side)
    {
        var box = parent.Child("Box", new Vector3(0, y, 0));
        box.Size = new Vector2(side);
        return box;
    }
}
