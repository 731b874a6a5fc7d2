/*
 * Defines the log operations with empty bodies, so that an implementation overrides only what it
 * can send and Log_Editor overrides nothing. __LogSender calls InitLog first, then setters of one
 * group (Death, Consume or Page), then SendLog with the same type. No call names a particular log,
 * so send one before beginning the next.
 */
namespace Fortyard.Game.PublisherSdk;

/// <summary>The log area. A log is begun with its type, filled field by field and sent; by default, to nowhere.</summary>
public abstract class ILog : SdkArea
{
    public virtual void Init() { }

    public virtual void InitLog(int logType) { }

    public virtual void SendLog(int logType) { }

    public virtual void SetDeathScore(int score) { }

    public virtual void SetDeathDistance(int distance) { }

    /// <summary>
    /// Takes a number in spite of its name: __LogSender passes the current game level.
    /// </summary>
    public virtual void SetDeathRoadName(int deadRoadName) { }

    public virtual void SetDeathRevieveCount(int revieveCount) { }

    public virtual void SetDeathItemCosts(string itemCosts) { }

    public virtual void SetDeathDiamondNum(int diamondNum) { }

    public virtual void SetDeathResult(int result) { }

    public virtual void SetDeathItems(string items) { }

    public virtual void SetDeathGameStar(int gameStar) { }

    public virtual void SetDeathCoinCollection(int coinCollection) { }

    public virtual void SetDeathGameTime(int gameTime) { }

    public virtual void SetDeathPath(int path) { }

    public virtual void SetDeathHeroId(string heroId) { }

    public virtual void SetConsumeItemId(int itemId) { }

    public virtual void SetConsumeDistance(int distance) { }

    public virtual void SetConsumeMaxLevel(int maxLevel) { }

    public virtual void SetConsumeCardNum(int cardNum) { }

    public virtual void SetConsumeDiamondNum(int diamondNum) { }

    public virtual void SetConsumePath(int path) { }

    /// <summary>
    /// __LogSender passes a pair here, such as 1_7: the kind of spending and the item id.
    /// </summary>
    public virtual void SetConsumeHeroId(string heroId) { }

    public virtual void SetPageType(int type) { }

    public virtual void SetPageFrom(string from) { }

    public virtual void SetPageTo(string to) { }

    public virtual void SetPageRemark(string remark) { }
}
