namespace Fortyard.Game;

/// <summary>The three tones in which a badge or a card frame is cast.</summary>
sealed record Metal(string Light, string Body, string Shade)
{
    public static readonly Metal Iron = new("#C5CCDB", "#98A3BA", "#6C7794");
    public static readonly Metal Bronze = new("#FFCFA3", "#E29255", "#B4632F");
    public static readonly Metal Copper = new("#FFC2A8", "#F58455", "#C2502F");
    public static readonly Metal Steel = new("#DDEEFF", "#A3C2E6", "#6F90BD");
    public static readonly Metal Silver = new("#FFFFFF", "#DFE6F3", "#A2B0CC");
    public static readonly Metal Brass = new("#FFF3C4", "#EBCB6B", "#BC9437");
    public static readonly Metal Gold = new("#FFEB9C", "#FFC52E", "#E58E14");
    public static readonly Metal RoseGold = new("#FFE6E0", "#FFAFA0", "#DE7676");
    public static readonly Metal Crystal = new("#E8FBFF", "#8AE4FF", "#3BAEE8");

    /// <summary>A shape cast in this metal, lit from the upper left. A picture has room for one.</summary>
    public string Cast(string outline) => $"""
        <linearGradient id="metal" x1="0.3" y1="0" x2="0.7" y2="1">
          <stop offset="0.15" stop-color="{Light}"/>
          <stop offset="0.4" stop-color="{Body}"/>
          <stop offset="0.9" stop-color="{Shade}"/>
        </linearGradient>
        <path d="{outline}" fill="url(#metal)" stroke-width="5"/>
        """;
}
