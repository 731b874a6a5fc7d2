namespace Fortyard.Engine;

/// <summary>A button that unfolds a list of choices, and shows the chosen one in its caption.</summary>
public sealed class Dropdown(Button head, Label caption, Node list, IReadOnlyList<(Button Button, string Text)> choices)
    : Component
{
    /// <summary>Raised when the player chooses, not when code does.</summary>
    public event Action<int>? Changed;

    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = choices[value].Text;
        }
    }

    protected internal override void Awake()
    {
        head.Clicked += () => list.SetShown(!list.IsShown);
        foreach (var (index, choice) in choices.Index())
            choice.Button.Clicked += () => Choose(index);
    }

    protected internal override void OnEnable() => list.Hide();

    void Choose(int index)
    {
        list.Hide();
        Value = index;
        Changed?.Invoke(index);
    }
}
