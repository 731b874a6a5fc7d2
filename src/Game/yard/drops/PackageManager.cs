namespace Fortyard.Game;

/// <summary>Drops free tanks on empty slots, at a steady pace and in batches, and runs the big crate's popup.</summary>
public sealed class PackageManager(Popup bigPop) : SceneSingle<PackageManager>
{
    const float DropSeconds = 20;
    const float BatchGapSeconds = 0.3f;
    const int BatchSize = 4;
    const float CrateShrinkSeconds = 0.2f;

    /// <summary>The tanks that rewards still owe. Stored, because a full yard can keep them waiting for long.</summary>
    public int saveNumber
    {
        get => Saved.OwedDrops.Value;
        private set => Saved.OwedDrops.Value = value;
    }

    /// <summary>Drops one tank, if there is room and the player is ready for it.</summary>
    public bool AutoGenerate()
    {
        var yard = Plantform3D.Instance;
        if (!Saved.MergeGuide.Value || Battle.IsOn || yard.CheckFullFort())
            return false;
        var level = FortTable.boxLv[Saved.MaxFortLv.Value - 1];
        FortGenerate3D.Instance.GenerateFort(Dice.Play.Pick(yard.GetEmptyIndex()), FortManager3D.forts[level - 1]);
        yard.SaveFort();
        return true;
    }

    public void GenerateByEvent(int number = BatchSize)
    {
        saveNumber += number;
        if (!IsPending(nameof(DropBatch)))
            Run(nameof(DropBatch), DropBatch());
    }

    /// <summary>The big crate's reward.</summary>
    public void GenerateByBig() => GenerateByEvent(BatchSize);

    public void OnBigClick(Node go, int index)
    {
        bigPop.Open();
        go.IsInert = true;
        go.ScaleTo(0, CrateShrinkSeconds).Eased(Ease.InBack).Unscaled().OnComplete(() =>
        {
            Plantform3D.Instance.plantforms_go[index] = null;
            go.Destroy();
        });
    }

    public void OnSureBtn() => TTADManager.Instance.Offer("occupied_package", bigPop, () =>
    {
        GenerateByBig();
        OnCloseBtn();
    });

    public void OnCloseBtn() => bigPop.Close();

    protected override void Start()
    {
        Run(DropSteadily());
        Run(nameof(DropBatch), DropBatch());
    }

    IEnumerable<Wait> DropSteadily()
    {
        while (true)
        {
            yield return Wait.Seconds(DropSeconds);
            AutoGenerate();
        }
    }

    IEnumerable<Wait> DropBatch()
    {
        while (saveNumber > 0)
        {
            if (AutoGenerate())
                saveNumber--;
            yield return Wait.Seconds(BatchGapSeconds);
        }
    }
}
