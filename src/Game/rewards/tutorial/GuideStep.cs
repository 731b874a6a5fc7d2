namespace Fortyard.Game;

/// <summary>The tutorial's steps, and the sets of them under which a control refuses.</summary>
[Flags]
public enum GuideStep
{
    None = 0,
    Buy = 1 << 0,
    Merge = 1 << 1,
    Drag = 1 << 2,
    Trash = 1 << 3,
    AutoMerge = 1 << 4,
    Aim = 1 << 5,
    SpeedUp = 1 << 6,
    Bomb = 1 << 7,
    Ufo = 1 << 8,
    Menu = 1 << 9,
    Challenge = 1 << 10,
    Turntable = 1 << 11,
    Home = 1 << 12,
    Rank = 1 << 13,
    Bank = 1 << 14,
    Battle = 1 << 15,

    BlocksDragging = AutoMerge | Aim | SpeedUp | Bomb | Ufo | Challenge | Turntable | Rank | Bank,
    BlocksBuying = BlocksDragging | Merge | Battle,

    /// <summary>Keeps the shop and the other popups shut.</summary>
    BlocksPopups = BlocksBuying | Buy | Trash,
}
