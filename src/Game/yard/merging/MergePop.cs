/*
 * Plays the popup for a tank level just reached. PopManager builds it from the layout's template
 * and calls Open, which stores the level, fills the sprites and labels, opens the popup and starts
 * two timelines: MergeFinish for the new tank and its effects, Show for the name, figures and
 * buttons. The stored level also sets the video reward and what happens on closing. Both buttons
 * end in popup.Close, so OnClosed runs on either way out.
 */
namespace Fortyard.Game;

/// <summary>Celebrates a level never reached before, and offers as many stars for a video.</summary>
public sealed class MergePop(Popup popup) : Component
{
    /// <summary>The new tank appears as the fanfare peaks.</summary>
    const float time = 1.3f;

    const float RevealSeconds = 0.5f;
    const float ConfettiDelay = 0.2f;
    const float FirstPartDelay = 1.6f;
    const float PartPitch = 0.2f;
    const float PartSeconds = 0.3f;
    const int FirstPushLevel = 4;
    const int LastPushLevel = 8;
    const int PushPositionOffset = 5;
    const int ReviewLevel = 4;

    int level;
    Node? audioGO;

    public required Image LeftImage { get; init; }

    public required Image RightImage { get; init; }

    public required Image FortImage { get; init; }

    public required Node LevelPassPs { get; init; }

    public required Node LevelUpPs { get; init; }

    public required Node mergeName { get; init; }

    public required Node rate { get; init; }

    public required Node atk { get; init; }

    /// <summary>The video offer, after which the popup can be closed.</summary>
    public required Node close { get; init; }

    public required Node atkBG { get; init; }

    public required UIText NameText { get; init; }

    public required Label LevelText { get; init; }

    public required Label atkTxt { get; init; }

    public required Label rateTxt { get; init; }

    public required Label starNumber { get; init; }

    public required Button backBtn { get; init; }

    public required Button adBtn { get; init; }

    public void Open(int newLevel)
    {
        // Has to come first, because Init and CheckADPush read the field, as do OnAdBtn and
        // OnClosed later.
        level = newLevel;
        Init();
        popup.Open();
        Run(MergeFinish());
        Show();
        audioGO = AudioManager.Instance.PlayAudio(Sounds.mergeFortMaxAudio);
        FortGenerate3D.IfPresent?.ResetDragFort();
        CheckADPush();
    }

    protected override void Awake()
    {
        backBtn.Clicked += popup.Close;
        adBtn.Clicked += OnAdBtn;
        popup.Closed += OnClosed;
    }

    void Init()
    {
        // Levels count from 1 and the tables from 0: level 5 reads entry 4, and the old tanks show
        // entry 3. The level must be at least 2, or the old tanks would ask for entry -1.
        var index = level - 1;
        LeftImage.Sprite = RightImage.Sprite = FortTable.fortSprite(index - 1);
        FortImage.Sprite = FortTable.fortSprite(index);
        NameText.text = FortTable.fortName[index];
        LevelText.Text = LevelLabel.TextOf(level);
        atkTxt.Text = Conversion.StringUnit(FortTable.atkNums[index]);
        rateTxt.Text = FortTable.rateNums[index].Plain();
        starNumber.Text = "x" + level.Plain();
    }

    IEnumerable<Wait> MergeFinish()
    {
        // MergePunch trembles for 1 s and charges for 0.3 s, so the old tanks meet just as this
        // 1.3 s delay ends.
        FortImage.Node.PopIn(RevealSeconds, time);
        yield return Wait.RealSeconds(time);
        LevelPassPs.Show();
        yield return Wait.RealSeconds(ConfettiDelay);
        LevelUpPs.Show();
    }

    void Show()
    {
        foreach (var (place, part) in new[] { mergeName, rate, atk, close, atkBG }.Index())
        {
            // The parts start at 1.6, 1.8, 2.0, 2.2 and 2.4 s. The video button, fourth in line,
            // is done at 2.5 s, and only then does backBtn appear.
            var entry = part.PopIn(PartSeconds, FirstPartDelay + place * PartPitch);
            if (part == close)
                entry.OnComplete(() => backBtn.Node.Show().PopIn(PartSeconds));
        }
    }

    void CheckADPush()
    {
        // Level 4 gives position -9, and level 8 or higher gives -13.
        if (level >= FirstPushLevel)
            SDKManager.Instance.ShowADS(-(Math.Min(level, LastPushLevel) + PushPositionOffset), true, null);
    }

    void OnAdBtn() => TTADManager.Instance.Offer("UnlockFort_Star", this, () =>
    {
        FlyDiamond.Instance.IAP_Star(adBtn.Node);
        Diamond.Instance.GetDiamond(level);
        TTADManager.Instance.Get_Coins(level, "UnlockFort");
        popup.Close();
    });

    void OnClosed()
    {
        AudioManager.StopAudio(audioGO, Sounds.mergeFortMaxAudio);
        if (level < ReviewLevel || Saved.GameReview.Value)
            return;

        // Set before the guide is called, so that later popups return early above.
        Saved.GameReview.Value = true;
        GameReview.GoodGameGuide();
    }
}
