namespace Fortyard.Game;

/// <summary>One row of the achievement table.</summary>
public sealed class AchieveData
{
    const int GoldReward = 0;
    const int StarReward = 1;

    public int itemID;

    /// <summary>What a daily task pays.</summary>
    public int rewardType;

    /// <summary>The reward of each tier.</summary>
    public int[] rewardNum = [];

    /// <summary>For a tiered task: the level of the tanks that it counts.</summary>
    public int plantLevel;

    /// <summary>The target of each tier.</summary>
    public int[] taskSum = [];

    public SaveData saveData => field ??= new(itemID);

    public bool IsDaily => itemID <= AchievementSystem.ZombiesKilled;

    public bool PaysGold => IsDaily && rewardType == GoldReward;

    public bool PaysStars => !IsDaily || rewardType == StarReward;

    public int Target => taskSum[Tier];

    public int Reward => rewardNum[Tier];

    public BuyBtnState State =>
        IsDone ? BuyBtnState.Got : saveData.curtasknum >= Target ? BuyBtnState.CanGet : BuyBtnState.CantGet;

    bool IsDone => IsDaily ? saveData.saveCurState == SaveCurState.GOT : saveData.curBtnlevel >= taskSum.Length;

    int Tier => IsDaily ? 0 : Math.Min(saveData.curBtnlevel, taskSum.Length - 1);

    public void MarkClaimed()
    {
        if (IsDaily)
            saveData.saveCurState = SaveCurState.GOT;
        else
            saveData.curBtnlevel++;
    }
}
