namespace Fortyard.Game;

/// <summary>The pepper charges: earned in fragments from kills or granted whole, and shown on the pepper button.</summary>
public sealed class Pepper : SceneSingle<Pepper>
{
    public const int TopLevel = League.TopRank;

    const int MostEarned = 3;
    const float Fragment = 0.02f;
    const float FlightSeconds = 1.4f;

    public required Slider percent { get; init; }

    public required Label num { get; init; }

    /// <summary>The pepper plant, which the fragments fly to.</summary>
    public required Node pepperModel { get; init; }

    public required Particles upgradeEffect { get; init; }

    public required Template PepperFly { get; init; }

    public required Template PepperGot { get; init; }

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
        if (Dice.Play.Range(0, 1.01f) > dropRate)
            return;
        var fragment = Pool.Take(PepperFly, position);
        fragment.MoveTo(pepperModel.Position + new Vector3(0, 3, 0), FlightSeconds).Eased(Ease.InOutSine).OnComplete(() => Collect(fragment));
    }

    public void OnGotPepper(float n)
    {
        extraNum += n;
        Save();
    }

    public void AddPepper() => OnGotPepper(1);

    /// <summary>Uses a granted charge if there is one, else an earned one.</summary>
    public void OnUsePepper()
    {
        if (extraNum >= 1)
            extraNum--;
        else
            battleNum--;
        Save();
    }

    public void ResetRecorder()
    {
        (battleNum, extraNum) = (0, 0);
        Save();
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
        if (!Saved.BombGuide.Value && battleNum > 1 && !RaycastDetect.IsPointerOverUIObject(0, 0))
            GuideManager.Instance.BombGuide();
    }

    protected override void Start() => RefreshUI();

    void Save()
    {
        World.Settings.Persist();
        RefreshUI();
    }

    void Collect(Node fragment)
    {
        Pool.Return(fragment);
        PSManager.Instance.Play(PepperGot, pepperModel.Position + new Vector3(0, 5, 2));
        if (battleNum >= MostEarned && Saved.BombGuide.Value)
            return;
        battleNum += Fragment;
        Save();
    }
}
