namespace Fortyard.Game.PublisherSdk;

public enum GRewardType
{
    /// <summary>Add an item.</summary>
    添加物品,

    /// <summary>Upgrade an item.</summary>
    升级物品,

    /// <summary>Unlock up to a level.</summary>
    解锁到指定关卡,

    /// <summary>Unlock the following levels.</summary>
    解锁后面关卡,

    /// <summary>Open all levels.</summary>
    开启全关卡,

    /// <summary>Consume an item.</summary>
    消耗物品,

    /// <summary>Unknown type.</summary>
    类型未知,
}
