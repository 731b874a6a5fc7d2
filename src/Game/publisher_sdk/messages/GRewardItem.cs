namespace Fortyard.Game.PublisherSdk;

/// <summary>One reward from an exchange code or a server gift, or one removal.</summary>
/// <param name="typeId">The type number as sent.</param>
public sealed record GRewardItem(int typeId, int itemId, int count, GRewardType type)
{
    const int AddItem = 1;
    const int UpgradeItem = 2;
    const int Unlock = 3;

    const int UpToLevel = 1;
    const int FollowingLevels = 0;
    const int AllLevels = -1;

    public static GRewardItem Reward(int typeId, int itemId, int count) => new(typeId, itemId, count, (typeId, itemId) switch
    {
        (Unlock, UpToLevel) => GRewardType.解锁到指定关卡,
        (Unlock, FollowingLevels) => GRewardType.解锁后面关卡,
        (Unlock, AllLevels) => GRewardType.开启全关卡,
        (AddItem or Unlock, _) => GRewardType.添加物品,
        (UpgradeItem, _) => GRewardType.升级物品,
        _ => GRewardType.类型未知,
    });

    public static GRewardItem Removal(int itemId, int count) => new(typeId: 0, itemId, count, GRewardType.消耗物品);
}
