/*
 * Act draws one random deed, carries it out, lets the game run briefly and then tidies up a held
 * pointer or a requested quit. The draws come from the one seeded dice, so adding, removing or
 * reordering a draw changes what a given seed plays. Restarts and crashes go through the watchdog,
 * which compares belongings before and after.
 */
namespace Fortyard.Playtest;

/// <summary>Taps, double-taps, drags, types, minimises, restarts and moves the clock at random, at any moment.</summary>
sealed class Monkey(TestGame game, Dice dice, Watchdog watchdog)
{
    static readonly string[] Scribbles = ["5", "0", "-3", "1e99", "NaN", "abc", "99999999999", "{0}", " "];

    Player Player => game.Player;

    public void Act()
    {
        // The arms are tried from the top, so a bound's share is its distance from the one above:
        // 530 less 430 gives double taps 100 in 1000. The lambdas draw their points only when the
        // deed is invoked.
        Action deed = dice.Range(0, 1000) switch
        {
            < 430 => () => Player.TapAt(SomeControl()),
            < 530 => DoubleTap,
            < 600 => () => Player.TapAt(Anywhere()),
            < 800 => () => Player.Drag(SomeSlot(), SomeSlot()),
            < 850 => () => Player.Drag(SomeSlot(), SomeControl()),
            < 900 => () => Player.Drag(SomeControl(), Anywhere()),
            < 925 => () => Player.Press(SomeSlot()),
            < 945 => () => game.World.Input.QueueWheel(dice.Range(-5, 6)),
            < 960 => () => Player.Type(dice.Pick(Scribbles)),
            < 980 => () => game.Run(dice.Range(2f, 20f)),
            < 987 => () => game.Minimise(SomeAbsence()),
            < 991 => () => watchdog.Across(() => game.Restart(SomeAbsence())),
            < 994 => () => watchdog.Across(() => game.Crash(SomeAbsence())),
            < 997 => () => game.Clock.Advance(SomeAbsence() * dice.Range(-1f, 1f)),
            _ => () => game.World.Resize(new Vector2(dice.Range(400, 1400), dice.Range(700, 1400))),
        };
        deed();
        game.Run(dice.Range(0, 3) == 0 ? 0.02 : dice.Range(0.05f, 0.9f));
        // Press leaves the pointer down, and a hold may outlast several acts because it is
        // released only on some of them.
        if (game.World.Input.IsDown && dice.Range(0, 2) == 0)
            Player.Release();
        if (game.World.QuitRequested)
            watchdog.Across(() => game.Restart());
    }

    void DoubleTap()
    {
        // The point is kept because a second call to SomeControl would draw another one.
        var point = SomeControl();
        Player.TapAt(point);
        Player.TapAt(point);
    }

    /// <summary>
    /// Drawing the exponent gives short and long absences alike a fair share: 10^0 is one second,
    /// 10^2.7 about eight minutes, 10^5.4 nearly three days.
    /// </summary>
    TimeSpan SomeAbsence() => TimeSpan.FromSeconds(Math.Pow(10, dice.Range(0f, 5.4f)));

    Vector2 Anywhere() => game.World.Stage.Canvas.Size * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));

    Vector2 SomeSlot() => Plantform3D.IfPresent is { } yard ? Player.PointOf(dice.Pick(yard.plantforms)) : Anywhere();

    Vector2 SomeControl()
    {
        // With no reachable control the tap still lands, at a random point.
        var controls = game.Shown().Where(node => node.Get<IPointerHandler>() is not null && Player.CanReach(node)).ToList();
        return controls.Count > 0 ? Player.PointOf(dice.Pick(controls)) : Anywhere();
    }
}
