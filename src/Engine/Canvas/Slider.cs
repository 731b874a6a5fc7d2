namespace Fortyard.Engine;

/// <summary>A value from 0 to a maximum, shown as the share of a picture that is uncovered from the left.</summary>
public sealed class Slider(Image fill) : Component
{
    public Image Fill => fill;

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = 1;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max);
            fill.Crop = new Rect(Vector2.Zero, new Vector2(Share, 1));
        }
    }

    public float Share => Max > 0 ? Value / Max : 0;
}
