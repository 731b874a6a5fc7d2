/*
 * Builds the welcome-back dialog and joins its two components. OfflinePop gets the labels and
 * fills them in Show, while OfflineReward holds the pop and handles the claims. The plain and star
 * buttons call the reward directly, but the video button goes through OfflinePop, which asks for
 * an ad first.
 */
namespace Fortyard.Game;

public static class OfflineLayout
{
    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("Offline", "OfflineTitle", 640, 880);
        var sheet = popup.Panel;
        sheet.Sunburst((0, 225, 360));
        sheet.Picture(Icons.CoinPile, (0, 235, 220));
        sheet.Twinkle(0, 235, 130);
        var away = sheet.Caption("", Lettering.Quiet(25).Wrapped, (0, 72, 560, 72));

        var plain = Offer(sheet, -48, "OfflinePlain", out var gold).Button("Claim", Theme.Green, (170, 2, 200, 84), "Claim");
        var stars = Offer(sheet, -186, "OfflineStars", out var starGold)
            .PriceButton("Stars", Theme.Purple, (170, 2, 200, 84), Icons.Star, out var price);
        var video = Offer(sheet, -324, "OfflineVideo", out var videoGold).VideoButton("Video", (170, 2, 200, 84), "Free");
        var loading = video.Node.Picture(Icons.Spinner, (0, 4, 60)).Node;
        // One full turn a second. Linear easing and a restart at 360 degrees hide the seam between
        // loops.
        loading.RotateBy(new Vector3(0, 0, -360), 1).Eased(Ease.Linear).Looped(Loop.Restart).Unscaled();

        var node = stage.Root.Child("Offline");
        var pop = node.Add(new OfflinePop(popup)
        {
            TimeAway = away,
            offlineGold = gold,
            StarGold = starGold,
            VideoGold = videoGold,
            starText = price,
            adBtn = video,
            loading = loading,
        });
        // Both components must exist before the buttons are wired, since the taps go to their
        // methods.
        var reward = node.Add(new OfflineReward { offlineGO = pop });
        plain.OnTap(reward.GetOfflineReward);
        stars.OnTap(reward.GetStarOfflineReward);
        video.OnTap(pop.OnAdBtn);
    }

    static Node Offer(Node sheet, float y, string key, out Label gold)
    {
        var card = sheet.Card(key, (0, y, 570, 124)).Node;
        card.Caption(key, Lettering.Quiet(23).Left, (-104, 30, 310, 32));
        // Left without an amount here; OfflinePop.Show writes it each time.
        gold = card.Text(Lettering.Plain(40).Left.With(Icons.Coin), (-104, -14, 310, 54));
        return card;
    }
}
