/*
 * Open takes the tank and fills the dialog from its level, and Awake then wires the buttons. Open
 * must come first, since Awake binds ResetSelf of the tank that Open stored. Sell clears the tank
 * and pays, while the cancel button only closes the popup, which sends the tank back through
 * Closed.
 */
namespace Fortyard.Game;

/// <summary>Asks before a tank is sold for the base price of its level.</summary>
public sealed class TrashPop(Popup popup) : Component
{
    YardTank tankMerge = null!;

    public required Image fort { get; init; }

    public required UIText NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label gold { get; init; }

    public required Button confirm { get; init; }

    public required Button cancle { get; init; }

    int fortIndex => tankMerge.Level - 1;

    float Refund => FortTable.fortInitPrice[fortIndex];

    public void Open(YardTank tank)
    {
        tankMerge = tank;
        fort.Sprite = FortTable.fortSprite(fortIndex);
        NameText.text = FortTable.fortName[fortIndex];
        LevelText.Text = LevelLabel.TextOf(tank.Level);
        gold.Text = Conversion.StringUnit(Refund);
        popup.Open();
    }

    protected override void Awake()
    {
        confirm.Clicked += Sell;
        cancle.Clicked += popup.Close;
        popup.Closed += tankMerge.ResetSelf;
    }

    void Sell()
    {
        tankMerge.Shatter();
        AudioManager.Instance.PlayAudio(Sounds.trash);
        tankMerge.ClearSelf();
        // Refund is worked out only here, so the tank's level must still be readable after
        // ClearSelf.
        Gold.Instance.GetGold(Refund);
        popup.CloseAtOnce();
    }
}
