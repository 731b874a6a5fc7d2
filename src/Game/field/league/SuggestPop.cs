namespace Fortyard.Game;

/// <summary>
/// Compares the yard's power with what the next rank asks for, and leads to a boss fight or a step down. Play goes on behind it.
/// </summary>
public sealed class SuggestPop(Popup GO, Popup upgradePop, Popup downgradePop) : Component, IUpdate
{
    static readonly Color Strong = Color.Bytes(114, 234, 117);
    static readonly Color Weak = Color.Bytes(183, 51, 31);

    public required Label curPower { get; init; }

    public required Label nextPower { get; init; }

    public required Label atkText { get; init; }

    public required Label saleText { get; init; }

    public required Button sureBtn { get; init; }

    public required Button downBtn { get; init; }

    /// <summary>Stands in for the buttons while there are none.</summary>
    public required Node Advice { get; init; }

    public required UIText DowngradeWarning { get; init; }

    static bool IsStrongEnough => Progress.Instance.GetCurPower() >= Progress.Instance.GetNextPower();

    /// <summary>Where an ad network's view of other games would stand over the panel, on a picture of 1080 by 1920.</summary>
    public static int GetCrossWidth() => 540;

    public static int GetCrossHeight()
    {
        const float PhoneShape = 1.78f, ToTabletShape = -0.3800001f, PhoneRise = 0.2f, TabletExtra = 0.08f, Height = 1920;
        var screen = World.Current.ScreenSize;
        return (int)(((screen.Y / screen.X - PhoneShape) / ToTabletShape * TabletExtra + PhoneRise) * Height + Height / 2);
    }

    public void Show()
    {
        var bar = Progress.Instance;
        curPower.Text = Conversion.StringUnit(bar.GetCurPower());
        (nextPower.Text, nextPower.Color) = (Conversion.StringUnit(bar.GetNextPower()), IsStrongEnough ? Strong : Weak);
        nextPower.Style = nextPower.Style with { Outline = IsStrongEnough ? Theme.Ink : Color.White };
        atkText.Text = $"+{Saved.RankAdditionAtk.Value.Plain()}%";
        saleText.Text = $"+{Gold.DiscountPercent.Plain()}%";
        ShowChoices();
        GO.Open();
    }

    /// <summary>The bar can fill, and a fight begin or end, behind the open panel.</summary>
    public void Update()
    {
        if (GO.IsOpen)
            ShowChoices();
    }

    public void OnBackBtn() => GO.Close();

    public void CloseAll()
    {
        upgradePop.Close();
        downgradePop.Close();
        GO.Close();
    }

    public void AskUpgrade() => upgradePop.Open();

    public void OnUpgradeSureBtn()
    {
        CloseAll();
        Progress.Instance.OnSureBtn();
    }

    public void OnUpgradeCancleBtn() => upgradePop.Close();

    public void AskDowngrade()
    {
        DowngradeWarning.text = IsStrongEnough ? "RankDownNeedless" : "RankDownAbout";
        downgradePop.Open();
    }

    public void OnDowngradeSureBtn() => Progress.Instance.OnDowngradeBtn();

    public void OnDowngradeCancleBtn() => downgradePop.Close();

    void ShowChoices()
    {
        sureBtn.Node.SetShown(Progress.Instance.GetFull());
        sureBtn.Interactable = League.curLeague < League.TopRank && BossChallenge.Instance.CanStart;
        downBtn.Node.SetShown(League.curLeague > 0);
        Advice.SetShown(!sureBtn.Node.IsShown && !downBtn.Node.IsShown);
    }
}
