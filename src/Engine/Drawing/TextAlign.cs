/*
 * Sets a text's horizontal place in its box; Center, zero, is the default.
 */
namespace Fortyard.Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
