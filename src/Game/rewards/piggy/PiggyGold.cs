namespace Fortyard.Game;

/// <summary>Saves the gold of the bricks that the all-screen kill bursts, up to a cap that grows with the rank, and pays it for a video.</summary>
public sealed class PiggyGold(Popup piggyPop) : SceneSingle<PiggyGold>
{
    const int Grants = 4;

    Node? audioGO;

    public required Slider goldSlider { get; init; }

    public required Label gold { get; init; }

    public required Label Cap { get; init; }

    /// <summary>On the bank's entry while there is gold in it.</summary>
    public required Node Dot { get; init; }

    public static float leagueMax => 2 * League.leagueTarget[Saved.League.Value];

    /// <summary>The addition that fills the bank is kept whole; the next one cuts it to the cap.</summary>
    public void GetGold(float number)
    {
        Saved.PiggyGold.Value = Saved.PiggyGold.Value >= leagueMax ? leagueMax : Saved.PiggyGold.Value + number;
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
        (goldSlider.Max, goldSlider.Value) = (leagueMax, Saved.PiggyGold.Value);
        gold.Text = Conversion.StringUnit(Saved.PiggyGold.Value);
        Cap.Text = Conversion.StringUnit(leagueMax);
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

    protected override void Start()
    {
        piggyPop.Closed += () => AudioManager.StopAudio(audioGO, Sounds.openPiggyAudio);
        UpdateUI();
    }
}
