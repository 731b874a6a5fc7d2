namespace Fortyard.Game.PublisherSdk;

public enum _LogType
{
    /// <summary>Play log.</summary>
    死亡日志 = 1,

    /// <summary>Consumption log.</summary>
    消费日志 = 2,

    /// <summary>Output log.</summary>
    产出日志 = 5,

    /// <summary>Temporary log.</summary>
    临时日志 = 6,

    /// <summary>Click log.</summary>
    点击日志 = 7,

    /// <summary>Page-jump log.</summary>
    页面跳转日志 = 8,

    /// <summary>Screen-show log.</summary>
    界面展示日志 = 10,
}
