namespace Fortyard.Game;

/// <summary>One row of the achievement table. Its progress lives in the stored settings.</summary>
public sealed class AchieveData
{
    public int itemID;

    /// <summary>For a daily task: 0 pays gold, 1 pays stars.</summary>
    public int rewardType;

    /// <summary>The reward of each tier.</summary>
    public int[] rewardNum = [];

    /// <summary>For a tiered task: the level of the tanks that it counts.</summary>
    public int plantLevel;

    /// <summary>The target of each tier.</summary>
    public int[] taskSum = [];

    public bool IsDaily => itemID <= AchievementSystem.ZombiesKilled;

    public bool PaysGold => IsDaily && rewardType == 0;

    public int curtasknum => Saved.CurTaskNum[itemID].Value;

    /// <summary>How many tiers are claimed. A daily task has just the one.</summary>
    public int curBtnlevel => Claimed.Value;

    public int Target => taskSum[Tier];

    public int Reward => rewardNum[Tier];

    public BuyBtnState State => curBtnlevel >= taskSum.Length ? BuyBtnState.Got : curtasknum >= Target ? BuyBtnState.CanGet : BuyBtnState.CantGet;

    int Tier => Math.Min(curBtnlevel, taskSum.Length - 1);

    IntSetting Claimed => IsDaily ? Saved.AchieveSaveState[itemID] : Saved.AchieveSaveBtnLevel[itemID];

    public void MarkClaimed() => Claimed.Value++;

    public void Reset() => Saved.CurTaskNum[itemID].Value = Claimed.Value = 0;
}
