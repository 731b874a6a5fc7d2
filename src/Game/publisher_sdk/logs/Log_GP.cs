/*
 * Forwards the log operations to static methods of one Java class. Only the bound class is kept
 * here, not the fields of a log, so begin, fill and send have to be called in that order.
 * ZUVControl creates the object without binding it; __LogSender.Init does that during start-up.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>Logs on Android. They are dropped until <see cref="Init"/> has bound the Java class.</summary>
public sealed class Log_GP : ILog
{
    /// <summary>
    /// While this is null, the ?. in the methods below skips the call without an error, and its
    /// arguments are not even evaluated.
    /// </summary>
    IJavaClass? mJava;

    /// <summary>
    /// Throws a JavaException when there is no Java runtime or no such class. ZUVSDK.Init catches
    /// it, and the game goes on without logs.
    /// </summary>
    public override void Init() => mJava = Java.Bridge.OpenClass("com.games.gp.sdks.account.log.LogAPI");

    /// <summary>
    /// The Java name is initLogT, not initLog. Java methods are named by plain text here, so a
    /// misspelling shows only when the call runs.
    /// </summary>
    public override void InitLog(int logType) => mJava?.Call("initLogT", logType);

    public override void SendLog(int logType) => mJava?.Call("sendLog", logType);

    /// <summary>
    /// Like the other calls, this lets a JavaException through to the caller if Java fails.
    /// </summary>
    public override void SetDeathScore(int score) => mJava?.Call("setDeathScore", score);

    public override void SetDeathDistance(int distance) => mJava?.Call("setDeathDistance", distance);

    public override void SetDeathRoadName(int deadRoadName) => mJava?.Call("setDeathRoadName", deadRoadName);

    public override void SetDeathRevieveCount(int revieveCount) => mJava?.Call("setDeathRevieveCount", revieveCount);

    public override void SetDeathItemCosts(string itemCosts) => mJava?.Call("setDeathItemCosts", itemCosts);

    public override void SetDeathDiamondNum(int diamondNum) => mJava?.Call("setDeathDiamondNum", diamondNum);

    public override void SetDeathResult(int result) => mJava?.Call("setDeathResult", result);

    public override void SetDeathItems(string items) => mJava?.Call("setDeathItems", items);

    public override void SetDeathGameStar(int gameStar) => mJava?.Call("setDeathGameStar", gameStar);

    public override void SetDeathCoinCollection(int coinCollection) => mJava?.Call("setDeathCoinCollection", coinCollection);

    public override void SetDeathGameTime(int gameTime) => mJava?.Call("setDeathGameTime", gameTime);

    public override void SetDeathPath(int path) => mJava?.Call("setDeathPath", path);

    public override void SetDeathHeroId(string heroId) => mJava?.Call("setDeathHeroId", heroId);

    public override void SetConsumeItemId(int itemId) => mJava?.Call("setConsumeItemId", itemId);

    public override void SetConsumeDistance(int distance) => mJava?.Call("setConsumeDistance", distance);

    public override void SetConsumeMaxLevel(int maxLevel) => mJava?.Call("setConsumeMaxLevel", maxLevel);

    public override void SetConsumeCardNum(int cardNum) => mJava?.Call("setConsumeCardNum", cardNum);

    public override void SetConsumeDiamondNum(int diamondNum) => mJava?.Call("setConsumeDiamondNum", diamondNum);

    public override void SetConsumePath(int path) => mJava?.Call("setConsumePath", path);

    public override void SetConsumeHeroId(string heroId) => mJava?.Call("setConsumeHeroId", heroId);

    public override void SetPageType(int type) => mJava?.Call("setPageType", type);

    public override void SetPageFrom(string from) => mJava?.Call("setPageFrom", from);

    public override void SetPageTo(string to) => mJava?.Call("setPageTo", to);

    public override void SetPageRemark(string remark) => mJava?.Call("setPageRemark", remark);
}
