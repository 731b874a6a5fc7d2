/*
 * Builds the interface of the boss fight and hands it to one BossChallenge, which decides what is
 * shown and when. The retry button and the tip take nearly the same place under the top bar, and
 * BossChallenge hides one before the other is needed. MainHud and CanvasLayers must exist first.
 */
namespace Fortyard.Game;

/// <summary>The two banners of a boss fight, and the retry button under the league bar.</summary>
public static class BossLayout
{
    const float BannerSeconds = 2.6f;

    public static void Build(Stage stage)
    {
        var top = MainHud.Instance.Top;
        var retry = top.Button("BossRetry", Theme.Red, (0, -222, 250, 70), "BossRetry", Icons.Skull).Anchored(Anchors.Top);
        // Hidden before BossChallenge is added, because its Awake shows the button again if a lost
        // fight is on record.
        retry.Node.Hide();
        var tip = top.Plate("BossTip", (0, -204, 230, 46), Theme.Purple).Anchored(Anchors.Top).Hide();
        tip.Caption("BossTip", Lettering.Bold(26).With(Icons.Skull), (0, 0, 206, 40));
        tip.Add(new BossTip());

        retry.OnTap(stage.Root.Child("Boss").Add(new BossChallenge
        {
            counter = retry.Node.Text(Lettering.Bold(26), (0, -54, 140, 36)),
            challengeBtn = retry,
            effect = retry.Node.Twinkle(0, 0, 70).Node,
            warningImg = Banner("BossWarning", Theme.Red, Icons.Skull),
            loseImg = Banner("BossLost", Theme.Slate, Icons.Zombie),
            Tip = tip,
        }).OnChallengeBtnPressed);
    }

    /// <summary>
    /// The key names the node and its ribbon text, and with "About" added, as in
    /// "BossWarningAbout", the line below.
    /// </summary>
    static Node Banner(string key, Color color, Sprite icon)
    {
        var banner = CanvasLayers.Instance.Banners.Box(key, (0, 150, 0)).Hide();
        banner.Picture(Glyphs.Beam, (0, 0, 330, 1500), color.WithAlpha(0.75f)).Node.Turned(0, 0, 90)
            .Add(new Pulse(lowest: 0.55f, periodSeconds: 0.7f));
        banner.Picture(icon, (0, 122, 140));
        banner.Ribbon(key, color, (0, -6, 580, 116));
        banner.Plate("About", (0, -98, 540, 52)).Caption(key + "About", Lettering.Bold(26), (0, 0, 500, 42));
        // BossChallenge shows the same node at each fight, so it has to be hidden after its time
        // and not destroyed.
        banner.Add(new TimeRemoveScript { delayTime = BannerSeconds, disable = true });
        return banner;
    }
}
