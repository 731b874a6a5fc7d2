/*
 * Turns game events into logs: each of the three assembling methods begins a log of its type, sets
 * its fields and sends it. The single-step methods below them pass straight to the implementation
 * that ZUVControl has chosen, and can also be called from outside. A begun log has no handle, so
 * the steps of two logs must not be mixed. Init has to come first, or Android drops the logs.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>The facade's handle on the log area. It assembles the three kinds of log that the game sends.</summary>
public sealed class __LogSender
{
    const int Won = 1;
    const int Lost = 0;
    /// <summary>
    /// These two form the first half of the text that SendConsumeLog passes as the hero id.
    /// </summary>
    const int Purchase = 1;
    const int OtherSpending = 4;
    const int Page = 1;
    const int NotAPage = 2;

    /// <summary>
    /// Looked up on each use, so a new sender made by ZUVSDK still reaches the same implementation.
    /// </summary>
    static ILog Area => ZUVControl.getLogImpl();

    public void SendGameOverLog(
        bool isWin, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection) =>
        SendPlayLog(isWin ? Won : Lost, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    /// <summary>
    /// Takes any result code, whereas SendGameOverLog can send only 1 or 0.
    /// </summary>
    public void SendPlayLog(int code, int revieveCount, float distance, float score, int gameTimeSeconds, int coinCollection)
    {
        InitLog((int)_LogType.死亡日志);
        // The casts cut off the fraction, here and for the distance: 12.9 is sent as 12.
        SetDeathScore((int)score);
        SetDeathDistance((int)distance);
        SetDeathRoadName(GameLevel(isMax: false));
        SetDeathRevieveCount(revieveCount);
        SetDeathCoinCollection(coinCollection);
        SetDeathGameTime(gameTimeSeconds);
        SetDeathResult(code);
        // Must name the same type as InitLog above, and come after the last setter.
        SendLog((int)_LogType.死亡日志);
    }

    public void SendConsumeLog(bool isBuyItem, int costCount, int coinOrDiamondId, int itemIdFor, int consumePath)
    {
        InitLog((int)_LogType.消费日志);
        // Buying item 7 gives 1_7, any other spending on it 4_7. The invariant format keeps the
        // digits independent of the device's language.
        SetConsumeHeroId(FormattableString.Invariant($"{(isBuyItem ? Purchase : OtherSpending)}_{itemIdFor}"));
        SetConsumeCardNum(coinOrDiamondId);
        SetConsumeItemId(itemIdFor);
        SetConsumeDiamondNum(costCount);
        SetConsumePath(consumePath);
        // The highest level is sent here, while the play log sends the current one.
        SetConsumeMaxLevel(GameLevel(isMax: true));
        SendLog((int)_LogType.消费日志);
    }

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        InitLog((int)_LogType.页面跳转日志);
        // A jump that is not to a page is sent as 2, not as 0.
        SetPageType(isPage ? Page : NotAPage);
        SetPageFrom(from);
        SetPageTo(to);
        SetPageRemark(mark);
        SendLog((int)_LogType.页面跳转日志);
    }

    public void Init() => Area.Init();

    public void InitLog(int logType) => Area.InitLog(logType);

    public void SendLog(int logType) => Area.SendLog(logType);

    public void SetDeathScore(int score) => Area.SetDeathScore(score);

    public void SetDeathDistance(int distance) => Area.SetDeathDistance(distance);

    public void SetDeathRoadName(int deadRoadName) => Area.SetDeathRoadName(deadRoadName);

    public void SetDeathRevieveCount(int revieveCount) => Area.SetDeathRevieveCount(revieveCount);

    public void SetDeathItemCosts(string itemCosts) => Area.SetDeathItemCosts(itemCosts);

    public void SetDeathDiamondNum(int diamondNum) => Area.SetDeathDiamondNum(diamondNum);

    public void SetDeathResult(int result) => Area.SetDeathResult(result);

    public void SetDeathItems(string items) => Area.SetDeathItems(items);

    public void SetDeathGameStar(int gameStar) => Area.SetDeathGameStar(gameStar);

    public void SetDeathCoinCollection(int coinCollection) => Area.SetDeathCoinCollection(coinCollection);

    public void SetDeathGameTime(int gameTime) => Area.SetDeathGameTime(gameTime);

    public void SetDeathPath(int path) => Area.SetDeathPath(path);

    public void SetDeathHeroId(string heroId) => Area.SetDeathHeroId(heroId);

    public void SetConsumeItemId(int itemId) => Area.SetConsumeItemId(itemId);

    public void SetConsumeDistance(int distance) => Area.SetConsumeDistance(distance);

    public void SetConsumeMaxLevel(int maxLevel) => Area.SetConsumeMaxLevel(maxLevel);

    public void SetConsumeCardNum(int cardNum) => Area.SetConsumeCardNum(cardNum);

    public void SetConsumeDiamondNum(int diamondNum) => Area.SetConsumeDiamondNum(diamondNum);

    public void SetConsumePath(int path) => Area.SetConsumePath(path);

    public void SetConsumeHeroId(string heroId) => Area.SetConsumeHeroId(heroId);

    public void SetPageType(int type) => Area.SetPageType(type);

    public void SetPageFrom(string from) => Area.SetPageFrom(from);

    public void SetPageTo(string to) => Area.SetPageTo(to);

    public void SetPageRemark(string remark) => Area.SetPageRemark(remark);

    /// <summary>
    /// Gives 0 while ZUVSDK has no callback. ZUVSDK.Init sets one before it starts the log area,
    /// and DefaultSDKCallback answers 1.
    /// </summary>
    static int GameLevel(bool isMax) => ZUVSDK.mInf?.GetGameLevel(isMax) ?? 0;
}
