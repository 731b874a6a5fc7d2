namespace Fortyard.Desktop;

enum Blend
{
    Replace,

    /// <summary>Premultiplied colour over what is there. The target's alpha shrinks by what is covered.</summary>
    Cover,

    /// <summary>Keeps the larger of the two values.</summary>
    Strongest,
}
