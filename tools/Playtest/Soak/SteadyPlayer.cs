namespace Fortyard.Playtest;

/// <summary>Plays as a sensible person would: attends to every feature in turn, and shuts whatever is left open.</summary>
public sealed class SteadyPlayer(TestGame game)
{
    readonly IHabit[] habits = [.. Implementations.Of<IHabit>()];

    public void Act()
    {
        if (game.World.Input.IsDown)
            game.Player.Release();
        var wasBusy = false;
        foreach (var habit in habits)
            wasBusy |= habit.Attend(game);
        if (!wasBusy && Popup.OnScreen is [.., var top])
            game.Player.TryTap(top.Name + "/Close");
        game.Run(seconds: wasBusy ? 0.2 : 1);
    }
}
