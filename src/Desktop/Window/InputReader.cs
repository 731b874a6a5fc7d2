using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>Turns the window's mouse and keyboard into the engine's queued events.</summary>
sealed class InputReader
{
    /// <summary>The window library's numbers for the automation events that lift and lower a finger.</summary>
    const uint TouchUpEvent = 14, TouchDownEvent = 15;

    Vector2? position;
    bool isDown;
    bool showsHand;

    public void Poll(Input input)
    {
        PlaceMarker();
        Raylib.PollInputEvents();

        var now = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        if (now != position)
            input.QueueMove((position = now).Value);

        ReadButton(input);

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.QueueWheel(notches);
        ReadKeyboard(input);
        if (showsHand != input.ShowsHand)
            Raylib.SetMouseCursor((showsHand = input.ShowsHand) ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    /// <summary>
    /// The window library keeps only the latest state of a button, so a touchpad's tap, which presses and releases at once,
    /// would be lost. But it keeps that state twice, for the mouse and for a finger, and reports an edge when either changes.
    /// With the finger set against the mouse, any event of the left button changes one of the two.
    /// </summary>
    unsafe void PlaceMarker()
    {
        var marker = new AutomationEvent { Type = isDown ? TouchUpEvent : TouchDownEvent };
        marker.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(marker);
    }

    void ReadButton(Input input)
    {
        bool endsDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
        if (!endsDown && !Raylib.IsMouseButtonReleased(MouseButton.Left))
            return;
        if (endsDown == isDown)
            QueueEdge(input, !isDown);
        QueueEdge(input, isDown = endsDown);
    }

    static void QueueEdge(Input input, bool down)
    {
        if (down)
            input.QueuePress();
        else
            input.QueueRelease();
    }

    static void ReadKeyboard(Input input)
    {
        while (Raylib.GetCharPressed() is not 0 and var character)
            input.QueueCharacter(character);
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (KeyOf((KeyboardKey)code) is { } key)
                input.QueueKey(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.QueueKey(Key.Backspace);
    }

    static Key? KeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.D => Key.D,
        KeyboardKey.P => Key.P,
        _ => null,
    };
}
