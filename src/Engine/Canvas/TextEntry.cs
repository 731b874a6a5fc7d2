using System.Text;

namespace Fortyard.Engine;

/// <summary>A one-line text that the player types after a tap on it. The placeholder shows while it is empty.</summary>
public sealed class TextEntry(Label label, Node placeholder) : HitArea, IPointerHandler, IUpdate
{
    const int MaxLength = 24;

    /// <summary>Raised when the player changes the text, not when code does.</summary>
    public event Action<string>? Changed;

    public event Action? Submitted;

    public string Text { get; set; } = "";

    bool HasFocus => Input.Focus == this;

    public void Focus() => Input.Focus = this;

    public void OnPress() => Focus();

    public void Update()
    {
        placeholder.SetShown(Text.Length == 0 && !HasFocus);

        // The caret does not blink: a centred text would jump with it.
        label.Text = HasFocus ? Text + "|" : Text;
    }

    internal void Type(int codePoint)
    {
        // Angle brackets would be read as markup by the label.
        if (codePoint is '<' or '>' || Text.Length >= MaxLength)
            return;
        if (Rune.TryCreate(codePoint, out var rune) && rune.IsBmp && !Rune.IsControl(rune))
            Edit(Text + rune);
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Edit(Text[..^1]);
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected internal override void OnDisable()
    {
        if (HasFocus)
            Input.Focus = null;
    }

    void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
