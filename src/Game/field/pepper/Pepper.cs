namespace Fortyard.Game;

/// <summary>The pepper charges: earned in fragments from kills or granted whole, and shown on the pepper button.</summary>
public sealed class Pepper : SceneSingle<Pepper>
{
    public const int TopLevel = League.TopRank;

    const int MostEarned = 3;
    const float Fragment = 0.02f;
    const float FlightSeconds = 1.4f;
    const float LessonRetrySeconds = 0.5f;
    const float HighestDraw = 1.01f;

    static readonly Vector3 ArrivalOffset = new(0, 3, 0);
    static readonly Vector3 SparkleOffset = new(0, 5, 2);

    public required Slider percent { get; init; }

    public required Label num { get; init; }

    /// <summary>The pepper plant, which the fragments fly to.</summary>
    public required Node pepperModel { get; init; }

    public required Particles upgradeEffect { get; init; }

    public required Template PepperFly { get; init; }

    public required Template PepperGot { get; init; }

    /// <summary>Whether the plant is on screen.</summary>
    public bool Visible { get; set; }

    public static int PepperLevel => Math.Min(Saved.PepperLevel.Value, TopLevel);

    public static bool HasCharge => battleNum >= 1 || extraNum >= 1;

    /// <summary>Earned charges, with their fraction.</summary>
    static float battleNum
    {
        get => MathF.Min(Saved.BattlePepper.Value, MostEarned);
        set => Saved.BattlePepper.Value = Math.Clamp(value, 0, MostEarned);
    }

    /// <summary>Granted charges, which have no cap.</summary>
    static float extraNum
    {
        get => Saved.ExtraPepper.Value;
        set => Saved.ExtraPepper.Value = value;
    }

    public void OnKillEnemy(Vector3 position, float dropRate)
    {
        if (Dice.Play.Range(0, HighestDraw) > dropRate)
            return;
        var fragment = Pool.Take(PepperFly, position);
        fragment.MoveTo(pepperModel.Position + ArrivalOffset, FlightSeconds)
            .Eased(Ease.InOutSine).OnComplete(() => Collect(fragment));
    }

    public void OnGotPepper(float n)
    {
        extraNum += n;
        RefreshUI();
    }

    public void AddPepper() => OnGotPepper(1);

    /// <summary>Uses a granted charge if there is one, else an earned one.</summary>
    public void OnUsePepper()
    {
        if (extraNum >= 1)
            extraNum--;
        else
            battleNum--;
        RefreshUI();
    }

    public void Save() => World.Settings.Persist();

    public void ResetRecorder()
    {
        (battleNum, extraNum) = (0, 0);
        RefreshUI();
    }

    public void UpGradePepper()
    {
        AudioManager.Instance.PlayAudio(Sounds.upgradePepper);
        Saved.PepperLevel.Value = PepperLevel + 1;
        World.Settings.Persist();
        upgradeEffect.Play();
    }

    public void RefreshUI()
    {
        num.Text = $"{(int)(battleNum + extraNum)}/{MostEarned}";
        percent.Value = battleNum >= MostEarned ? 1 : battleNum % 1;
        Save();
        CheckLesson();
    }

    protected override void Start() => RefreshUI();

    void CheckLesson()
    {
        Stop(nameof(CheckLesson));
        if (Saved.BombGuide.Value)
            return;

        // Only a press with a charge ends the lesson, and a bomb that was already in hand when it began can take the last one.
        if (!HasCharge)
            GuideManager.Instance.StopBombGuide();
        else if (battleNum > 1 && RaycastDetect.IsPointerOverUIObject(0, 0))
            After(LessonRetrySeconds, CheckLesson, nameof(CheckLesson));
        else if (battleNum > 1)
            GuideManager.Instance.BombGuide();
    }

    void Collect(Node fragment)
    {
        Pool.Return(fragment);
        if (Visible)
            PSManager.Instance.Play(PepperGot, pepperModel.Position + SparkleOffset);
        if (battleNum >= MostEarned && Saved.BombGuide.Value)
            return;
        battleNum += Fragment;
        RefreshUI();
    }
}
