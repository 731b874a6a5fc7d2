namespace Fortyard.Game;

/// <summary>Runs the challenge scene: the map, and the fade that leads from it into a level.</summary>
public sealed partial class Challenge : SceneSingle<Challenge>, IUpdate
{
    const float MaskInSeconds = 0.3f;
    const float MaskOutSeconds = 0.25f;
    const float SlideSeconds = 0.3f;

    static readonly Vector3 SlideAway = new(0, 0, 100);

    readonly List<MapCell> cells = [];
    Vector3 plantformPos;

    public delegate void MaskFinishDe();

    /// <summary>Raised once the fade is opaque.</summary>
    public event MaskFinishDe? MaskFinish;

    public required Label retry { get; init; }

    public required Label passText { get; init; }

    /// <summary>Carries the map.</summary>
    public required Node plantform { get; init; }

    /// <summary>Takes every tap while it is shown, so that no second start can cut into a fade.</summary>
    public required Node mask { get; init; }

    /// <summary>Where the stars of a pass fly from.</summary>
    public required Node generatePos { get; init; }

    /// <summary>Shown while a level runs.</summary>
    public required IReadOnlyList<Node> hideGO { get; init; }

    /// <summary>Shown on the map.</summary>
    public required IReadOnlyList<Node> showGO { get; init; }

    public required ChallengeManager LevelButton { get; init; }

    /// <summary>The cells refuse taps while this is above 0.</summary>
    public int popCount { get; set; }

    public void UpdateUI()
    {
        InitPassText();
        InitRemainText();
        UpdateStarUI();
    }

    /// <summary>Fades out, swaps the map for a level, runs <paramref name="started"/> and fades in again.</summary>
    public void FadeInto(int lv, Action? started = null)
    {
        DoNullMask();
        MaskFinish += () =>
        {
            DestroyScene();
            GenerateChallengeLv(lv);
            curLv = lv;
            started?.Invoke();
            UpdateUI();
        };
        DoMask();
    }

    /// <summary>Offers a start of the level for a video, in place of a try.</summary>
    public Popup OfferRetry(int lv, out Button yes)
    {
        var popup = ChallengePopups.RetryPop(out yes);
        yes.OnTap(() => TTADManager.Instance.Offer("challenge", popup, () => FadeInto(lv, popup.CloseAtOnce)));
        return popup;
    }

    public void DoMask()
    {
        mask.KillTweens();
        mask.Show().FadeTo(1, MaskInSeconds).OnComplete(() =>
        {
            MaskFinish?.Invoke();
            mask.FadeTo(0, MaskOutSeconds).OnComplete(() => mask.Hide());
        });
    }

    public void DoNullMask() => MaskFinish = null;

    public void RemovePlantform()
    {
        Slide(plantformPos + SlideAway);
        ScrollView3D.Instance.ResetCamera();
        ScrollView3D.Instance.Enabled = false;
    }

    public void ResetPlantform()
    {
        ReturnToMap();
        aimLineState = false;
    }

    public void DelayResetPlantform() => After(Wait.NextFrame, ReturnToMap);

    public void OnHomeBtn()
    {
        Saved.FromChallenge.Value = true;
        World.Scenes.Load(Scenes.Main);
    }

    public void Update()
    {
        if (Input.WasKeyPressed(Key.P) && LaunchOptions.Current.Debug)
            FlyDiamond.Instance.Challenge_Star(generatePos);
    }

    protected override void Start()
    {
        UpdateUI();
        plantformPos = plantform.Position;
        InitCell();
        UpdateCell();
        ScrollTo(Math.Min(ChallengeProgress.Current, cells.Count));
    }

    static void UpdateStarUI() => Diamond.Instance.UpdateDiamond();

    static void ScrollTo(int lv) => ScrollView3D.Instance.Offset = MapLayout.CellPosition(lv).Z;

    void InitPassText() => passText.Text = $"{ChallengeProgress.Passed.Plain()}/{ChallengeProgress.LevelCount.Plain()}";

    void InitRemainText() => retry.Text = $"{Saved.RemainChallenge.Value.Plain()}/{ChallengeProgress.DailyTries.Plain()}";

    void InitCell() => cells.AddRange(Enumerable.Range(1, challenges.Count).Select(lv => MapLayout.Cell(plantform, lv)));

    void UpdateCell() => cells.ForEach(cell => cell.Refresh());

    void ReturnToMap()
    {
        Slide(plantformPos);
        ShowLevel(false);
        UpdateCell();
        ChallengeSlider.Instance.CheckPoint();
        ScrollView3D.Instance.Enabled = true;
        ScrollTo(curLv);
    }

    void Slide(Vector3 place)
    {
        plantform.KillTweens();
        plantform.MoveTo(place, SlideSeconds);
    }

    void ShowLevel(bool shown)
    {
        foreach (var node in hideGO)
            node.SetShown(shown);
        foreach (var node in showGO)
            node.SetShown(!shown);
    }
}
