namespace Fortyard.Game;

/// <summary>The progress on one task, which lives in the stored settings only.</summary>
public sealed class SaveData(int itemID)
{
    public int curtasknum
    {
        get => Saved.CurTaskNum[itemID].Value;
        set => Saved.CurTaskNum[itemID].Value = value;
    }

    public SaveCurState saveCurState
    {
        get => (SaveCurState)Saved.AchieveSaveState[itemID].Value;
        set => Saved.AchieveSaveState[itemID].Value = (int)value;
    }

    /// <summary>How many tiers of a tiered task are claimed.</summary>
    public int curBtnlevel
    {
        get => Saved.AchieveSaveBtnLevel[itemID].Value;
        set => Saved.AchieveSaveBtnLevel[itemID].Value = value;
    }

    public void Reset() => (curtasknum, saveCurState, curBtnlevel) = (0, SaveCurState.CANGET, 0);
}
