/*
 * Names the curves that Easing.At computes; OutQuad comes first, which makes it a tween's default.
 */
namespace Fortyard.Engine;

public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InSine,
    InOutSine,
    InOutQuart,
    InBack,
    OutBack,
}
