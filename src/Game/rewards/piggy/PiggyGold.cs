namespace Fortyard.Game;

/// <summary>
/// Saves the gold of the bricks that the all-screen kill bursts, up to a cap that grows with the rank, and pays it for a video.
/// </summary>
public sealed class PiggyGold(Popup piggyPop) : SceneSingle<PiggyGold>
{
    const int Grants = 4;
    const int TargetsInAFullBank = 2;

    /// <summary>The bank is worth a lesson once the best tank is above this level.</summary>
    const int LessonAboveLevel = 4;

    float[] leagueMax = [];
    Node? audioGO;

    public required Slider goldSlider { get; init; }

    public required Label gold { get; init; }

    public required Label CapText { get; init; }

    /// <summary>On the bank's entry while there is gold in it.</summary>
    public required Node Dot { get; init; }

    float Cap => leagueMax[Saved.League.Value];

    public void InitLeagueMax() => leagueMax = [.. League.leagueTarget.Select(target => TargetsInAFullBank * target)];

    /// <summary>The addition that fills the bank is kept whole; the next one cuts it to the cap.</summary>
    public void GetGold(float number)
    {
        Saved.PiggyGold.Value = Saved.PiggyGold.Value >= Cap ? Cap : Saved.PiggyGold.Value + number;
        UpdateUI();
    }

    public void UseGold()
    {
        FlyDiamond.Instance.DestroyBrick(Saved.PiggyGold.Value / Grants, updateProgress: true, divide: true);
        Saved.PiggyGold.Value = 0;
        UpdateUI();
    }

    public void UpdateUI()
    {
        (goldSlider.Max, goldSlider.Value) = (Cap, Saved.PiggyGold.Value);
        gold.Text = Conversion.StringUnit(Saved.PiggyGold.Value);
        CapText.Text = Conversion.StringUnit(Cap);
        Dot.SetShown(Saved.PiggyGold.Value > 0);
    }

    public void OnPiggyBtn()
    {
        UpdateUI();
        piggyPop.Open();
        audioGO = AudioManager.Instance.PlayAudio(Sounds.openPiggyAudio);
    }

    public void OnClaimBtn()
    {
        TTADManager.Instance.Offer("PiggyBank", piggyPop, OnFreeBtn);
        if (TTADManager.Instance.couldShow)
            Saved.BankGuide.Value = true;
    }

    /// <summary>Pays out and closes.</summary>
    public void OnFreeBtn()
    {
        FlyDiamond.Instance.IAP_Gold(piggyPop.Panel);
        UseGold();
        OnBackBtn();
        AudioManager.Instance.PlayAudio(Sounds.getPiggyAudio);
    }

    public void OnBackBtn() => piggyPop.Close();

    /// <summary>
    /// Clears the screen for the bank's lesson, if that is due. The pause lasts until the bank has been visited.
    /// </summary>
    public void CheckBankGuide()
    {
        if (Saved.BankGuide.Value || Saved.MaxFortLv.Value <= LessonAboveLevel || OfflineReward.Instance.IsShowing
            || SpeedUpPop.Instance.IsShowing || Gates.InStep(GuideStep.SpeedUp | GuideStep.Aim | GuideStep.Bank))
            return;
        GamePause.Hold(piggyPop);
        ShootShop3D.Instance.OnShopBackBtn();
        Menu.Instance.CloseMenu();
    }

    protected override void Start()
    {
        InitLeagueMax();
        piggyPop.Closed += () => AudioManager.StopAudio(audioGO, Sounds.openPiggyAudio);
        UpdateUI();
    }
}
