/*
 * Lays out the loading screen from back to front, so that later pictures cover earlier ones: haze,
 * sunburst, hills, parade, title and bar. InitLoading is added last, because it receives the
 * finished bar, the still empty title picture with its two images, and the scene that the launch
 * options name.
 */
namespace Fortyard.Game;

/// <summary>The title over a sunburst, three tanks on parade and the loading bar.</summary>
public static class LoadingScene
{
    public static void Build(Stage stage)
    {
        SceneBasics.Frame(stage, Vector3.Zero, Vector3.Zero, target: Vector3.UnitZ);
        stage.Camera.Background = Color.Hex(0x4FA8F2);

        var canvas = stage.Canvas;
        canvas.Sheet("Haze").Add(new Image(Glyphs.Fade) { Color = Color.Hex(0xD9F4FF) });
        canvas.Sunburst((0, 260, 700), Color.White.WithAlpha(0.45f)).Scaled(1.9f);
        Hills(canvas);
        Parade(canvas);

        var title = canvas.Picture(null, (0, 280, 680, 340));
        title.Node.PopIn(0.6f);
        title.Node.MoveBy(new Vector3(0, 14, 0), 1.4f).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
        canvas.Twinkle(0, 280, 260);

        var bar = canvas.Bar("Percent", Theme.Gold, (0, -470, 540, 46));
        canvas.Caption("Loading", Lettering.Bold(30), (0, -530, 500, 44));
        canvas.Add(new InitLoading(Scenes.Named(LaunchOptions.Current.Scene))
        {
            title = title,
            titleEN = Icons.TitleEnglish,
            titleCH = Icons.TitleChinese,
            percent = bar,
        });
    }

    static void Hills(Node canvas)
    {
        var hills = new SvgSprite("hills", () => Resources.Load("svg/hills")!);
        // The block's top edge, -1400 + 1000 = -400, lies 10 units above the hill picture's bottom
        // edge, -190 - 220 = -410, so no gap shows between them.
        canvas.Picture(Sprite.Solid, (0, -1400, 2000, 2000), Color.Hex(0x62AE50));
        canvas.Picture(hills, (0, -190, 1400, 440));
    }

    static void Parade(Node canvas)
    {
        (int Level, Area Area)[] tanks = [(7, (-235, -190, 200)), (13, (235, -190, 200)), (3, (0, -250, 290))];
        foreach (var (index, (level, area)) in tanks.Index())
        {
            // Added before the tank so that it lies behind it: the 200-unit tank at y -190 gets a
            // 200 by 60 shadow centred at y -250.
            Area shadow = (area.Center.X, area.Center.Y - area.Size.Y * 0.3f, area.Size.X, area.Size.Y * 0.3f);
            canvas.Picture(Glyphs.Disc, shadow, Theme.Ink.WithAlpha(0.2f));
            var tank = canvas.Picture(TankModels.Of(level).Picture, area).Node;
            tank.PopIn(0.4f, delay: 0.2f + index * 0.12f);
            // The bobs take 0.25, 0.29 and 0.33 seconds, so the tanks drift out of step.
            tank.MoveBy(new Vector3(0, 7, 0), 0.25f + index * 0.04f).Looped(Loop.Yoyo);
        }
    }
}
