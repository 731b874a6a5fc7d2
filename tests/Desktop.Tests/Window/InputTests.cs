/*
 * Sends pointer and key actions to a real window and checks what the engine's input makes of them.
 * Do performs an action, then calls Step until enough notes are in the seen list; Step polls the
 * window, advances the world and notes what changed.
 */
using System.Threading;
using Raylib_cs;

namespace Fortyard.Desktop.Tests;

/// <summary>Works the real pointer and keyboard over a real window.</summary>
[Collection(nameof(OnVirtualScreen))]
public sealed class InputTests : IDisposable
{
    readonly GameWindow window = GameWindow.Open(new(300, 400));
    readonly World world = new(new() { ScreenSize = new(300, 400) });
    readonly List<string> seen = [];

    [ScreenFact]
    public void A_tap_between_two_polls_counts_once_as_a_slow_one_does_and_other_buttons_never_tap()
    {
        var corner = Raylib.GetWindowPosition();
        VirtualScreen.Act(FormattableString.Invariant($"mousemove {corner.X + 40} {corner.Y + 100}"));

        Do("click 1", expecting: ["down", "up"]);
        // The pointer is 100 below the top of a window 400 high and reads as 300, so height counts
        // from the bottom.
        Assert.Equal(new(40, 300), world.Input.ScreenPosition);
        Do("mousedown 1", expecting: ["down"]);
        Do("click 3 click 4", expecting: ["wheel"]);
        Do("mouseup 1 mousedown 1", expecting: ["up", "down"]);
        Do("mouseup 1", expecting: ["up"]);
        Do("click 3 click 2 click 8 click 4", expecting: ["wheel"]);
        Do("key Escape F12 p", expecting: ["P"]);
        Assert.False(window.IsClosing);
    }

    public void Dispose() => window.Dispose();

    void Do(string action, string[] expecting)
    {
        seen.Clear();
        VirtualScreen.Act(action);
        // The system delivers input in its own time, so frames run until the notes arrive or 30
        // seconds pass.
        SpinWait.SpinUntil(() => Step() >= expecting.Length, TimeSpan.FromSeconds(30));
        // One more frame gives a surplus note the chance to show up and fail the comparison.
        Step();
        Assert.Equal(expecting, seen);
    }

    int Step()
    {
        // Taken before the poll, because the same input object is changed in place. A press and
        // release within one frame would leave no note.
        var (input, wasDown) = (world.Input, world.Input.IsDown);
        window.Poll(input);
        world.Step();
        if (input.IsDown != wasDown)
            seen.Add(input.IsDown ? "down" : "up");
        if (input.Wheel > 0)
            seen.Add("wheel");
        if (input.WasKeyPressed(Key.P))
            seen.Add("P");
        return seen.Count;
    }
}
