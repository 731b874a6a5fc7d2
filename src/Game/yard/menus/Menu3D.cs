/*
 * Fills the player panel with current values just before it opens, and fades the scene's shadows
 * out while it is up. The shadows return through the popup's Closed event, so closing needs no
 * extra call.
 */
namespace Fortyard.Game;

/// <summary>The player panel: the best tank, the bonuses and the yard's power.</summary>
public sealed class Menu3D(Popup menu) : SceneSingle<Menu3D>
{
    const float ShadowsOutSeconds = 0.2f;
    const float ShadowsBackSeconds = 0.5f;

    /// <summary>
    /// The latest fade, kept so that the next one can stop it.
    /// </summary>
    Tween? shadowFade;

    public bool menuShowing => menu.IsOpen;

    public required FortCard BestFort { get; init; }

    public required Label sale { get; init; }

    public required Label atk { get; init; }

    public required Label curPower { get; init; }

    /// <summary>The hint on the panel's entry that the next rank is within reach.</summary>
    public required Node tip { get; init; }

    public void OpenMenu()
    {
        if (menuShowing)
            return;
        FortGenerate3D.Instance.ResetDragFort();
        UpdatePower();
        UpdateFort();
        UpdateEquipment();
        menu.Open();
        FadeShadows(0, ShadowsOutSeconds);
    }

    public void CloseMenu() => menu.Close();

    public void ShowTip(bool shown) => tip.SetShown(shown);

    public void UpdateFort() => BestFort.Show(Saved.MaxFortLv.Value);

    public void UpdateEquipment()
    {
        // The card discount is a price factor, so 0.9 adds 10 points to the percentage.
        sale.Text = Percent(Gold.DiscountPercent + (1 - ShopManager.CardDiscount) * 100);
        // Rank is already a percentage, while the other two are factors: 10, 1.2 and 1.5 give 10 +
        // 20 + 50 = 80.0%.
        atk.Text = Percent(Saved.RankAdditionAtk.Value + (ShopManager.CardAttack - 1) * 100 + (Saved.PointAdd.Value - 1) * 100);
    }

    public void UpdatePower() => curPower.Text = Conversion.StringUnit(Progress.Instance.GetCurPower());

    protected override void Awake() => menu.Closed += () => FadeShadows(1, ShadowsBackSeconds);

    static string Percent(float value) => value.Plain("#0.0") + "%";

    void FadeShadows(float strength, float seconds)
    {
        // Starting from the present strength avoids a jump when a fade is cut short: reopening at
        // 0.6 fades from 0.6 to 0.
        var (camera, from) = (Stage.Camera, Stage.Camera.ShadowStrength);
        shadowFade?.Kill();
        shadowFade = Tween.Run(Node, seconds, t => camera.ShadowStrength = float.Lerp(from, strength, t)).Unscaled();
    }
}
