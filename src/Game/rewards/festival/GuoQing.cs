namespace Fortyard.Game;

/// <summary>
/// The national-day event: the waves pause while the tanks shoot down two pictures made of bricks, which drop stars.
/// </summary>
public sealed class GuoQing(Popup pop) : SceneSingle<GuoQing>
{
    const float GrowSeconds = 0.3f;
    const float WatchSeconds = 0.1f;

    int number;

    /// <summary>The badge that starts the event.</summary>
    public required Node guoqing { get; init; }

    /// <summary>Stands in the badge's place while the event runs.</summary>
    public required Node Counter { get; init; }

    public required Label starNumber { get; init; }

    public required Label popNumber { get; init; }

    /// <summary>The brick pictures, in the order in which they come.</summary>
    public required IReadOnlyList<Template> Sets { get; init; }

    public bool IsUnderWay => Counter.IsShown;

    public void ShowHideGuoqing() => guoqing.SetShown(Saved.Guoqing.Value && !IsUnderWay);

    public void Begin()
    {
        // The all-screen kill may be cooling down, and a brick left on the verge would draw the fire for ever.
        foreach (var brick in Stage.Tagged(Tags.Brick).ToArray())
            brick.Get<IFieldBrick>()!.AllDestroied();
        ShowStars(0);
        ShowHideStarText(true);
        Run(Celebrate());
    }

    public void UpdateStarNumber() => ShowStars(number + 1);

    public void ShowHideStarText(bool shown)
    {
        Counter.SetShown(shown);
        ShowHideGuoqing();
    }

    public void OpenPop() => pop.Open();

    public void ClosePop() => pop.Close();

    /// <summary>Ends an event that is cut short. The stars that have dropped are the player's already.</summary>
    public void Abandon()
    {
        StopRoutines();
        Node.DestroyChildren();
        ShowHideStarText(false);
    }

    protected override void Awake() => OfflineReward.Instance.DayChecked += ShowHideGuoqing;

    void ShowStars(int stars) => starNumber.Text = popNumber.Text = $"+{number = stars}";

    IEnumerable<Wait> Celebrate()
    {
        foreach (var template in Sets)
        {
            var set = template.Spawn(Node);
            set.Scaled(0).ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
            while (set.Children.Count > 0)
                yield return Wait.Seconds(WatchSeconds);
            set.Destroy();
            Progress.Instance.ClearBall();
        }
        ShowHideStarText(false);
        BrickGenerate.Instance.GenerateNewBrick();
        OpenPop();
    }
}
