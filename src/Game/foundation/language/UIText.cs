using System.Globalization;

namespace Fortyard.Game;

/// <summary>Shows a key of the language table on a label, and again when the language changes.</summary>
public sealed class UIText(Label label, string key) : Component
{
    string headStr = "";
    string lastStr = "";
    string[] formatStr = [];

    public Label _text => label;

    /// <summary>Reads what the label shows; writing sets a new key.</summary>
    public string text
    {
        get => label.Text;
        set => SetText(value, "", "");
    }

    /// <summary>Shows three translated keys in a row: head, key, last.</summary>
    public void SetText(string newKey, string last, string head)
    {
        (key, lastStr, headStr) = (newKey, last, head);
        Show();
    }

    /// <summary>Shows a key whose text has the places {0}, {1} and so on.</summary>
    public void SetFormat(string newKey, params string[] formats)
    {
        formatStr = formats;
        text = newKey;
    }

    public void SetColor(Color color) => label.Color = color;

    public void SetSize(int fontSize) => label.Style = label.Style with { Size = fontSize };

    public void Show()
    {
        var pattern = Translated(headStr) + Translated(key) + Translated(lastStr);
        label.Text = formatStr.Length > 0 ? string.Format(CultureInfo.InvariantCulture, pattern, formatStr) : pattern;
    }

    protected override void OnEnable()
    {
        LanguageManager.RegsiterAction(Show);
        Show();
    }

    protected override void OnDisable() => LanguageManager.RemoveAction(Show);

    static string Translated(string part) => part.Length == 0 ? "" : LanguageManager.Translate(part);
}
