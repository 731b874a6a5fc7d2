namespace Fortyard.Desktop;

/// <summary>A run of letters, without its trailing spaces, and its width in ems.</summary>
readonly record struct TextLine(int Start, int End, float Width);
