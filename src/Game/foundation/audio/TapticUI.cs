/*
 * Calls for a light vibration on each tap while the stored switch is on.
 */
namespace Fortyard.Game;

public sealed class TapticUI(Button button) : ButtonAddOn(button)
{
    protected override void OnClick()
    {
        if (Saved.Vibration.Value)
            MultiHaptic.HapticLight();
    }
}
