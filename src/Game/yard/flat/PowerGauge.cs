namespace Fortyard.Game;

/// <summary>Shows the flat yard's total fire power.</summary>
public sealed class PowerGauge(Label figure) : Component, ILateUpdate
{
    float shown;

    public void LateUpdate()
    {
        var power = Plantform.Instance.GetTotalLevel();
        if (power != shown)
            (shown, figure.Text) = (power, Conversion.StringUnit(power));
    }
}
