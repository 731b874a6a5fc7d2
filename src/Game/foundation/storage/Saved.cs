namespace Fortyard.Game;

/// <summary>
/// Everything the game stores, with its default and bounds. The bounds admit every value that play can reach, and keep a
/// damaged or edited save from indexing outside a table.
/// </summary>
public static class Saved
{
    const int TankLevels = 50;
    const int YardSlots = 15;
    const int FrontSlots = 5;
    const int CardLevels = 10;
    const int TopRank = 45;
    const int ChallengeLevels = 50;
    const int Rivals = 50;
    const int Achievements = 8;
    const int LongestBoostSeconds = 3600;

    /// <summary>The bound of an open-ended count: out of reach in play, with room left to add to it without overflow.</summary>
    const int Plenty = 1_000_000_000;

    // Balances and preferences
    public static readonly AmountSetting Gold = new(RecorderKey.Gold, 1000);
    public static readonly IntSetting Star = new(RecorderKey.star);
    public static readonly IntSetting LanguageKey = new(RecorderKey.LANGUAGE_KEY, 0, 0, (int)LanguageType.TrChinese);
    public static readonly FlagSetting AudioSwitch = new(RecorderKey.audioSwitch, true);
    public static readonly FlagSetting Vibration = new(RecorderKey.vibration, true);
    public static readonly FlagSetting IsVIP = new(RecorderKey.IsVIP, onlyOneIsYes: true);
    public static readonly TextSetting AbTest = new(RecorderKey.ABTEST, "A");

    /// <summary>Whether the music is on.</summary>
    public static readonly FlagSetting Taptic = new(RecorderKey.Taptic, true);

    // The yard and its shop
    public static readonly IntSetting MaxFortLv = new(RecorderKey.maxFortLv, 1, 1, TankLevels);
    public static readonly IntSetting[] BuyTimes = Family(RecorderKey.buyTimes, TankLevels + 1, Count);
    public static readonly IntSetting FortLevelUp = Count(RecorderKey.FortLevelUp);
    public static readonly IntSetting UpLevel = new(RecorderKey.upLevel, 1, 1, CardLevels);
    public static readonly IntSetting DownLevel = new(RecorderKey.downLevel, 1, 1, CardLevels);
    public static readonly FlagSetting FreeBuy = new(RecorderKey.FreeBuy);
    public static readonly FlagSetting FreeBuyRandom = new(RecorderKey.FreeBuyRandom);
    public static readonly IntSetting FreeBuyRandomIndex = new(RecorderKey.FreeBuyRandomIndex, 0, 0, max: 6);
    public static readonly IntSetting MoneyTimeInt = new(RecorderKey.moneyTimeInt, 0, 0, LongestBoostSeconds);
    public static readonly IntSetting AutoMergeTime = new(RecorderKey.AutoMergeTime, 0, 0, LongestBoostSeconds);
    public static readonly IntSetting DayOfYear = new(RecorderKey.DayOfYear, 0, 0, max: 366);
    public static readonly IntSetting Year = new(RecorderKey.Year, 0, 0, DateTime.MaxValue.Year);
    public static readonly FlagSetting GameReview = new(RecorderKey.GameReview);

    /// <summary>The level of the tank on each slot; 0 for an empty one.</summary>
    public static readonly IntSetting[] Plantform = Family(RecorderKey.plantform, YardSlots, SlotLevel);

    /// <summary>Where older saves kept the front row.</summary>
    public static readonly IntSetting[] PlantformShoot = Family(RecorderKey.plantform_shoot, FrontSlots, SlotLevel);

    /// <summary>When the game was last left, as the text of a 64-bit date and time; empty before the first time.</summary>
    public static readonly TextSetting OfflineTime = new(RecorderKey.offlineTime);

    /// <summary>The minutes away whose gold has not been claimed yet.</summary>
    public static readonly IntSetting UnclaimedMinutes = new("unclaimedOfflineMinutes", 0, 0, OfflineReward.MostMinutes);

    /// <summary>The free tanks that have been won but have found no slot yet.</summary>
    public static readonly IntSetting OwedDrops = Count("owedDrops");

    /// <summary>What has been won but has not reached its counter yet.</summary>
    public static readonly FloatSetting GoldOnItsWay = new("goldOnItsWay", min: 0);
    public static readonly IntSetting StarsOnTheirWay = Count("starsOnTheirWay");

    /// <summary>The reward of the best rank has not been chosen yet.</summary>
    public static readonly FlagSetting RankRewardDue = new("rankRewardDue");

    /// <summary>A video has paid that reward once more already.</summary>
    public static readonly FlagSetting RankRewardDoubled = new("rankRewardDoubled");

    // The field
    public static readonly IntSetting League = new(RecorderKey.league, 0, 0, TopRank);
    public static readonly IntSetting MaxLeague = new(RecorderKey.maxLeague, 0, 0, TopRank);
    public static readonly FloatSetting LeagueProgress = new(RecorderKey.leagueProgress, min: 0);
    public static readonly FloatSetting RankAdditionAtk = new(RecorderKey.rankAddition_ATK, min: 0, max: Plenty);
    public static readonly FloatSetting RankAdditionDiscount = new(RecorderKey.rankAddition_DISCOUNT, min: 0, max: Plenty);
    public static readonly FloatSetting ChallengeFailDate = new("challenge_fail_date");
    public static readonly FloatSetting BattlePepper = new("BattlePepper", min: 0, max: Plenty);
    public static readonly FloatSetting ExtraPepper = new("ExtraPepper", min: 0, max: Plenty);
    public static readonly IntSetting PepperLevel = Count("PepperLevel");

    /// <summary>The sunflower's level.</summary>
    public static readonly IntSetting RecorderLevel = Count("RecorderLevel");

    // The challenge
    public static readonly IntSetting MaxUnLockLv = new(RecorderKey.maxUnLockLv, 1, 1, ChallengeLevels + 1);
    public static readonly IntSetting RemainChallenge = new(RecorderKey.RemainChallenge, 3, 0, Plenty);
    public static readonly FloatSetting PointAdd = new(RecorderKey.pointAdd, 1, 1, max: 6.6f);
    public static readonly FlagSetting FromChallenge = new(RecorderKey.FromChallenge);
    public static readonly FlagSetting ChallengeCheat = new(RecorderKey.ChallengeCheat);

    // Duels
    public static readonly TextSetting PlayerName = new(RecorderKey.PlayerName);
    public static readonly IntSetting PlayerIntegral = new(RecorderKey.PlayerIntegral, 200, -Plenty, Plenty);
    public static readonly IntSetting BattleStar = Count(RecorderKey.BattleStar);
    public static readonly FlagSetting BattleUnlock = new(RecorderKey.BattleUnlock);
    public static readonly TextSetting[] BattleIOName = Family(RecorderKey.BattleIO_Name, Rivals, key => new TextSetting(key));

    public static readonly IntSetting[] BattleIOIntegral =
        Family(RecorderKey.BattleIO_Integral, Rivals, key => new IntSetting(key, 2500, -Plenty, Plenty));

    /// <summary>A rival without a stored power gets a random one: read these with <see cref="Setting{T}.ValueOr"/>.</summary>
    public static readonly FloatSetting[] IoPowers = Family(RecorderKey.ioPowers, Rivals, key => new FloatSetting(key, min: 0));

    /// <summary>When the rivals last moved, in minutes since 1970.</summary>
    public static readonly IntSetting MinOfYear = Count(RecorderKey.MinOfYear);

    // Rewards
    public static readonly FlagSetting NewDay = new(RecorderKey.NewDay);
    public static readonly IntSetting CheckInDay = new(RecorderKey.CheckInDay, 0, 0, max: 7);
    public static readonly IntSetting FreeTurnTable = new(RecorderKey.FreeTurnTable, 3, 0, max: 3);
    public static readonly IntSetting TurntablePrice = new(RecorderKey.TurntablePrice, 5, 5, max: 20);
    public static readonly FloatSetting UpgradeTurn = new(RecorderKey.UpgradeTurn, 1, 1, Plenty);
    public static readonly AmountSetting PiggyGold = new(RecorderKey.PiggyGold, min: 0);
    public static readonly IntSetting GiftLevel = new(RecorderKey.giftLevel, 1, 1, max: 4);
    public static readonly IntSetting AdViewNumber = Count(RecorderKey.adViewNumber);

    /// <summary>The text key of the wheel's prize that has been drawn but not paid yet.</summary>
    public static readonly TextSetting WheelPrizeOwed = new("wheelPrizeOwed");

    /// <summary>Whether the national-day event is armed.</summary>
    public static readonly FlagSetting Guoqing = new(RecorderKey.guoqing);

    // Achievements
    public static readonly IntSetting[] CurTaskNum = Family(RecorderKey.CurTaskNum, Achievements, Count);
    public static readonly IntSetting[] AchieveSaveState =
        Family(RecorderKey.AchieveSaveState, Achievements, key => new IntSetting(key, 0, 0, max: 1));
    public static readonly IntSetting[] AchieveSaveBtnLevel = Family(RecorderKey.AchieveSaveBtnLevel, Achievements, Count);
    public static readonly IntSetting AchieveSaveDay = Count(RecorderKey.AchieveSaveDay);

    // Tutorial steps that are done. The first counts the two tanks bought.
    public static readonly IntSetting BuyGuide = new(RecorderKey.BuyGuide, 0, 0, max: 2);
    public static readonly FlagSetting MergeGuide = new(RecorderKey.MergeGuide);
    public static readonly FlagSetting DragGuide = new(RecorderKey.DragGuide);
    public static readonly FlagSetting TrashGuide = new(RecorderKey.TrashGuide);
    public static readonly FlagSetting AutoGuide = new(RecorderKey.AutoGuide);
    public static readonly FlagSetting SpeedUpGuide = new(RecorderKey.SpeedUpGuide);
    public static readonly FlagSetting BombGuide = new(RecorderKey.BombGuide);
    public static readonly FlagSetting UFOGuide = new(RecorderKey.UFOGuide);
    public static readonly FlagSetting BankGuide = new(RecorderKey.BankGuide);
    public static readonly FlagSetting TurntableGuide = new(RecorderKey.TurntableGuide);
    public static readonly FlagSetting BattleGuide = new(RecorderKey.BattleGuide);
    public static readonly FlagSetting DowngradeGuide = new(RecorderKey.DowngradeGuide);

    static IntSetting Count(string key) => new(key, 0, 0, Plenty);

    static IntSetting SlotLevel(string key) => new(key, 0, 0, TankLevels);

    static T[] Family<T>(string prefix, int count, Func<string, T> make) =>
        [.. Enumerable.Range(0, count).Select(index => make(prefix + index))];
}
