using Raylib_cs;

namespace Fortyard.Desktop;

/// <summary>Turns the window's mouse and keyboard into the engine's queued events.</summary>
sealed class InputReader
{
    const uint SetGestureEvent = 17;

    /// <summary>A gesture that no mouse can make.</summary>
    const Gesture Marker = Gesture.PinchOut;

    Vector2? position;
    bool isDown;
    bool otherButtonIsDown;
    bool showsHand;

    public void Poll(Input input)
    {
        var anyButtonMoved = PollNoticingButtons();
        var (wasDown, otherButtonWasDown) = (isDown, otherButtonIsDown);
        isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        otherButtonIsDown = Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonDown(MouseButton.Middle);

        var now = Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        if (now != position)
            input.QueueMove((position = now).Value);

        if (isDown != wasDown)
            QueueEdge(input, isDown);
        else if (anyButtonMoved && otherButtonIsDown == otherButtonWasDown)
        {
            QueueEdge(input, !isDown);
            QueueEdge(input, isDown);
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.QueueWheel(notches);
        ReadKeyboard(input);
        if (showsHand != input.ShowsHand)
            Raylib.SetMouseCursor((showsHand = input.ShowsHand) ? MouseCursor.PointingHand : MouseCursor.Default);
    }

    /// <summary>
    /// The window library keeps only the latest state of a button, so a touchpad's tap, which presses and releases at once,
    /// would be lost. But every button event also overwrites its current gesture: a marker put there gives the tap away.
    /// </summary>
    static unsafe bool PollNoticingButtons()
    {
        var setMarker = new AutomationEvent { Type = SetGestureEvent };
        setMarker.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(setMarker);
        var isMarked = Raylib.GetGestureDetected() == Marker;
        Raylib.PollInputEvents();
        return isMarked && Raylib.GetGestureDetected() != Marker;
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
