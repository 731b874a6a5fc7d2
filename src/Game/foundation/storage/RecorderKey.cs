/*
 * Gives stored values their names as compile-time constants, so that code reading and writing an
 * entry can share one spelling. The text repeats its identifier letter for letter, except in the
 * last two, which begin with a blank. Renaming an identifier leaves saves intact as long as its
 * text stays, but a changed text no longer finds the value stored under the old one. A new name
 * needs a text that no other constant has, or two values would share one entry.
 */
namespace Fortyard.Game;

/// <summary>The names under which progress is stored. Existing saves depend on every letter; see <see cref="Saved"/>.</summary>
public static class RecorderKey
{
    public const string ABTEST = "ABTEST";
    public const string AchieveSaveBtnLevel = "AchieveSaveBtnLevel";
    public const string AchieveSaveDay = "AchieveSaveDay";
    public const string AchieveSaveState = "AchieveSaveState";
    /// <summary>
    /// Capitals follow no rule across these names, so copy a name exactly and do not infer it from
    /// its neighbours.
    /// </summary>
    public const string adViewNumber = "adViewNumber";
    public const string audioSwitch = "audioSwitch";
    public const string AutoGuide = "AutoGuide";
    public const string AutoMergeTime = "AutoMergeTime";
    public const string BankGuide = "BankGuide";
    public const string BattleGuide = "BattleGuide";
    /// <summary>
    /// Distinct from PlayerIntegral, as BattleIO_Name is from PlayerName; the pairs must not be
    /// merged.
    /// </summary>
    public const string BattleIO_Integral = "BattleIO_Integral";
    public const string BattleIO_Name = "BattleIO_Name";
    public const string BattleStar = "BattleStar";
    public const string BattleUnlock = "BattleUnlock";
    public const string BombGuide = "BombGuide";
    public const string BuyGuide = "BuyGuide";
    public const string buyTimes = "buyTimes";
    public const string ChallengeCheat = "ChallengeCheat";
    public const string CheckInDay = "CheckInDay";
    public const string CurTaskNum = "CurTaskNum";
    public const string DayOfYear = "DayOfYear";
    public const string DowngradeGuide = "DowngradeGuide";
    public const string downLevel = "downLevel";
    public const string DragGuide = "DragGuide";
    public const string FortLevelUp = "FortLevelUp";
    /// <summary>
    /// The next two names begin with this one, so a search and replace for it would also alter
    /// them.
    /// </summary>
    public const string FreeBuy = "FreeBuy";
    public const string FreeBuyRandom = "FreeBuyRandom";
    public const string FreeBuyRandomIndex = "FreeBuyRandomIndex";
    public const string FreeTurnTable = "FreeTurnTable";
    public const string FromChallenge = "FromChallenge";
    public const string GameReview = "GameReview";
    public const string giftLevel = "giftLevel";
    /// <summary>
    /// Shares its identifier with the Gold class, so code outside this class writes
    /// RecorderKey.Gold in full.
    /// </summary>
    public const string Gold = "Gold";
    public const string guoqing = "guoqing";
    public const string ioPowers = "ioPowers";
    public const string league = "league";
    public const string leagueProgress = "leagueProgress";
    public const string maxFortLv = "maxFortLv";
    public const string maxLeague = "maxLeague";
    public const string maxUnLockLv = "maxUnLockLv";
    public const string MergeGuide = "MergeGuide";
    public const string MinOfYear = "MinOfYear";
    public const string moneyTimeInt = "moneyTimeInt";
    public const string NewDay = "NewDay";
    public const string offlineTime = "offlineTime";
    public const string PiggyGold = "PiggyGold";
    /// <summary>
    /// The n in the middle is part of the stored name, here and in plantform_shoot; correcting the
    /// spelling would lose the value.
    /// </summary>
    public const string plantform = "plantform";
    public const string plantform_shoot = "plantform_shoot";
    public const string PlayerIntegral = "PlayerIntegral";
    public const string PlayerName = "PlayerName";
    public const string pointAdd = "pointAdd";
    public const string rankAddition_ATK = "rankAddition_ATK";
    public const string rankAddition_DISCOUNT = "rankAddition_DISCOUNT";
    public const string RemainChallenge = "RemainChallenge";
    public const string SaveLastTimeTo = "SaveLastTimeTo";
    public const string SpeedUpGuide = "SpeedUpGuide";
    public const string star = "star";
    public const string Taptic = "Taptic";
    public const string TrashGuide = "TrashGuide";
    public const string TurntableGuide = "TurntableGuide";
    public const string TurntablePrice = "TurntablePrice";
    public const string UFOGuide = "UFOGuide";
    public const string UpgradeTurn = "UpgradeTurn";
    public const string upLevel = "upLevel";
    public const string vibration = "vibration";
    public const string Year = "Year";

    // The leading blank is part of these names.
    public const string LANGUAGE_KEY = " LANGUAGE_KEY";
    /// <summary>
    /// Identifier and text differ here, so nameof could not replace the literal.
    /// </summary>
    public const string IsVIP = " IsVIP";
}
