namespace Fortyard.Game;

/// <summary>What differs from one kind of merge to another.</summary>
/// <param name="WindUp">How far each tank backs off before the clash.</param>
/// <param name="SoundsFirst">Whether the sound plays as they set off rather than as they meet.</param>
/// <param name="EarnsFreeBuy">Whether a new best level makes a row of the shop free after a video.</param>
public sealed record MergeStyle(float WindUp, bool SoundsFirst, bool EarnsFreeBuy)
{
    public static readonly MergeStyle ByHand = new(WindUp: 1.5f, SoundsFirst: false, EarnsFreeBuy: true);
    public static readonly MergeStyle ByBoost = new(WindUp: 0.5f, SoundsFirst: true, EarnsFreeBuy: false);
}
