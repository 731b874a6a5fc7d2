/*
 * Checks when objects wake, start, hide, die and return to a pool, and how scenes replace one
 * another. Probes record callbacks in the shared list, whose order is the main evidence; the
 * world's object count shows whether anything was left behind. Several effects are due only at the
 * end of a frame, so the tests step the world between acting and checking.
 */
namespace Fortyard.Engine.Tests;

public sealed class LifecycleTests
{
    readonly TestWorld test = new();
    readonly List<string> heard = [];

    [Fact]
    public void A_scene_wakes_in_the_order_it_was_built_before_any_first_frame_and_hidden_objects_wait()
    {
        Node hidden = null!;
        // Filled in while the scene is being built, which has happened once the first Step
        // returns.
        test.World.Scenes.Load(new Scene("One", stage =>
        {
            stage.Canvas.Add(new Probe(heard, "a"));
            (hidden = stage.Root.HiddenChild("Hidden")).Add(new Probe(heard, "h"));
            stage.Root.Add(new Probe(heard, "b"));
        }));
        test.Step();
        Assert.Equal(["a awake", "a enable", "b awake", "b enable", "a start", "b start"], heard);

        heard.Clear();
        // Each switch is heard, but Start comes once and only with the next frame, after the node
        // has ended up visible.
        hidden.Show().Hide().Show();
        test.Step();
        Assert.Equal(["h awake", "h enable", "h disable", "h enable", "h start"], heard);
    }

    [Fact]
    public void A_held_load_keeps_the_old_scene_which_hears_of_its_end_and_leaves_only_survivors()
    {
        test.Root.Child("Mortal").Add(new Probe(heard)).Node.Add(new Only());
        var survivor = test.Root.Child("Survivor");
        survivor.SurviveSceneLoads();
        // The load finishes both preparations and then waits at Ready, with the old unnamed scene
        // still running, until AllowActivation is set.
        var load = test.World.Scenes.LoadInBackground(new Scene("Two", _ => { }) { Preparations = [() => { }, () => { }] });
        test.Step(10);
        Assert.Equal((SceneLoad.Ready, ""), (load.Progress, test.World.Stage.Scene.Name));

        load.AllowActivation = true;
        test.Step();

        Assert.Equal("Two", test.World.Stage.Scene.Name);
        // The old scene's probe hears of the leave while still enabled, before it is disabled and
        // destroyed.
        Assert.Equal(["leave", "disable", "destroy"], heard[^3..]);
        Assert.Null(Only.IfPresent);
        Assert.True(survivor.IsActive);
    }

    [Fact]
    public void A_destroyed_branch_is_dead_at_once_and_gone_at_the_end_of_the_frame()
    {
        // Compared at the end, so a branch that is removed twice or only in part shows up as a
        // wrong count.
        var before = test.World.ObjectCount;
        var parent = test.Root.Child("Parent");
        var child = parent.Child("Child");
        child.Tag = "Brick";
        child.Add(new Probe(heard)).After(0.1f, () => heard.Add("late"));
        child.MoveTo(Vector3.One, 0.1f).OnComplete(() => heard.Add("arrived"));

        child.Destroy();
        // The child is now doomed twice, by its own call and through its parent, yet must be
        // destroyed once.
        parent.Destroy();
        Assert.False(child.IsAlive);
        Assert.Empty(test.World.Stage.Tagged("Brick"));
        Assert.DoesNotContain("destroy", heard);

        test.Run(seconds: 1);
        // The second run outlasts both the 0.1 second timer and the tween. Had either fired after
        // the destruction, its word would stand last here.
        Assert.Equal(["disable", "destroy"], heard[^2..]);
        Assert.Equal(before, test.World.ObjectCount);
    }

    [Fact]
    public void An_exception_costs_one_callback_and_is_logged()
    {
        var updates = 0;
        // Added first, so the second probe's update proves that the frame went on after the
        // exception.
        test.Root.Add(new Probe(heard) { OnUpdate = () => throw new InvalidOperationException("boom") });
        test.Root.Add(new Probe(heard) { OnUpdate = () => updates++ });

        // Steps the world directly, because the Step of TestWorld fails on any fault.
        test.World.Step();

        Assert.Equal((1, 1), (test.World.FaultCount, updates));
        Assert.Contains(((MemoryLog)test.World.Log).Lines, line => line.Contains("boom"));
    }

    [Fact]
    public void A_pool_reuses_a_copy_refuses_a_second_return_and_forgets_the_last_users_timer()
    {
        var template = new Template("Shot", _ => { });
        var first = Pool.Take(template, Vector3.Zero).Scaled(3);
        Pool.ReturnAfter(first, 1);

        Assert.True(Pool.Return(first));
        Assert.False(Pool.Return(first));
        // The first Take made the template known, so its name is enough from here on.
        Assert.Same(first, Pool.Take("Shot", Vector3.UnitX));
        // Outlasts the one-second return asked for by the previous user, which must not pull the
        // copy from its new one.
        test.Run(seconds: 2);

        Assert.Equal(("Shot(Clone)", true, Vector3.One), (first.Name, first.IsActive, first.LocalScale));
        Assert.NotSame(first, Pool.Take("Shot", Vector3.Zero));
    }

    [Fact]
    public void A_pool_hands_out_no_destroyed_copy_and_none_with_its_last_users_effects()
    {
        var (shot, spark) = (new Template("Shot", _ => { }), new Template("Spark", _ => { }));
        var first = Pool.Take(shot, Vector3.Zero);
        // The spark is taken as a child of the shot, so returning the shot also concerns a copy
        // from another pool.
        var rider = Pool.Take(spark, Vector3.Zero, first);
        Pool.ReturnAfter(rider, 1);
        first.Flash = 1;

        Pool.Return(first);
        Assert.Same(first, Pool.Take(shot, Vector3.Zero));
        // The shot is out again, but the spark that rode on it must stay hidden and the flash must
        // be back to zero.
        Assert.Equal((false, 0), (rider.IsActive, first.Flash));

        // The pool may still know this copy, and must not hand it out once it is destroyed.
        rider.Destroy();
        test.Step();
        Assert.True(Pool.Take(spark, Vector3.Zero).IsActive);
    }

    [Fact]
    public void Moving_a_node_neither_saves_it_from_destruction_nor_leaves_it_under_a_parent_that_is_gone()
    {
        var before = test.World.ObjectCount;
        var doomed = test.Root.Child("Doomed");
        var child = doomed.Child("Child");

        doomed.Destroy();
        // Moved out after its parent was destroyed but before the frame ended; the child must go
        // all the same.
        child.SetParent(test.Root);
        test.Step();
        // The new parent is already gone, so the latecomer has to go too, or the final count would
        // be one too high.
        test.Root.Child("Latecomer").SetParent(doomed);
        test.Step();

        Assert.False(child.IsActive);
        Assert.Equal(before, test.World.ObjectCount);
    }

    [Fact]
    public void A_pool_that_has_gone_out_of_use_lets_its_spare_copies_go()
    {
        var template = new Template("Shot", _ => { });
        var (spare, inUse) = (Pool.Take(template, Vector3.Zero), Pool.Take(template, Vector3.Zero));
        Pool.Return(spare);

        // No copy is taken or returned in this time, so the pool counts as out of use and drops
        // its spare; the copy still in use stays.
        test.Run(seconds: 241);

        Assert.Equal((false, true), (spare.IsAlive, inUse.IsAlive));
        Assert.True(Pool.Take(template, Vector3.Zero).IsActive);
    }

    [Fact]
    public void A_node_keeps_its_place_in_the_world_when_asked_to()
    {
        var turned = test.Root.Child("Turned", new Vector3(10, 0, 0)).Turned(0, 90, 0).Scaled(2);
        var child = turned.Child("Child", Vector3.UnitZ);
        // The child's local (0, 0, 1) is doubled to 2 and turned by 90 degrees onto the X axis,
        // then added to 10, which gives 12.
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.Position), 1e-4);

        child.SetParent(test.Root, keepWorldPlace: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(12, 0, 0), child.LocalPosition), 1e-4);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Forward), 1e-4);
    }

    sealed class Only : SceneSingle<Only>;
}
