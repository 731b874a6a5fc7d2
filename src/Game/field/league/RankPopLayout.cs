/*
 * Builds the popup from top to bottom: the promotion itself, the reward with its two buttons, and
 * the bonus offered instead. The widgets are then handed to a new RankPop, which writes the texts
 * and sprites in Show, and the three buttons are connected to it last.
 */
namespace Fortyard.Game;

public static class RankPopLayout
{
    public static RankPop Build(Node owner)
    {
        var popup = Dialogs.Overlay("RankPop");
        popup.DimBackdrop();
        var sheet = popup.Panel;
        sheet.Sunburst((90, 250, 640));
        sheet.Confetti(0, 250);
        // The ribbon's result sits on an inner node, so its parent is taken to make the whole
        // ribbon spring up.
        var title = sheet.Ribbon("RankPromoted", Theme.Orange, (0, 480, 540, 110)).Node.Parent!;
        var previous = sheet.Box("Previous", (-235, 235, 0));
        var arrow = sheet.Picture(Icons.ArrowRight, (-115, 245, 64)).Node;
        var reached = sheet.Box("Reached", (90, 250, 0));
        reached.Twinkle(0, 10, 150);

        var reward = sheet.Panel("Reward", (0, -88, 660, 270));
        var buttons = reward.Box("Buttons", (0, -42, 600, 96));
        var claim = buttons.Button("Claim", Theme.Green, (0, 0, 280, 96), "Claim");
        var again = buttons.VideoButton("Double", (0, 0, 280, 96), "RankDouble");
        // Sets the two buttons side by side, as both are placed at x 0: 280 + 20 + 280 = 580,
        // within the box's 600.
        buttons.Add(new CenteredRow(gap: 20));

        var bonus = sheet.Panel("Bonus", (0, -345, 660, 210));
        bonus.Caption("RankInstead", Lettering.Quiet(23).Left, (0, 58, 580, 34));
        var take = bonus.VideoButton("Bonus", (180, -18, 240, 88), "RankTakeBonus");

        var previousBadge = previous.Picture(null, (0, 10, 150));
        // The order of Parts is the order of appearance, 0.1 seconds apart: the title starts at 0
        // and the bonus at 0.6. The buttons lie inside the reward panel but are listed separately,
        // so they spring up just after it.
        var pop = owner.Add(new RankPop(popup)
        {
            Previous = (previousBadge, previous.Caption("", Lettering.Bold(22).Wrapped, (0, -100, 190, 62))),
            Reached = (reached.Picture(null, (0, 20, 290)), reached.Caption("", Lettering.Bold(40), (0, -158, 440, 58))),
            awardText = reward.Text(Lettering.Plain(42).With(Icons.Coin), (-100, 66, 360, 60)),
            starText = reward.Text(Lettering.Plain(42).With(Icons.Star), (190, 66, 190, 60)),
            BonusText = bonus.Caption("", Lettering.Plain(28).Left, (-125, 10, 330, 42)),
            BonusStars = bonus.Text(Lettering.Plain(30).Left.With(Icons.Star), (-125, -38, 330, 44)),
            newADBtn = again.Node,
            Parts = [title, previous, arrow, reached, reward, buttons, bonus],
        });
        claim.OnTap(pop.OnClaimBtn);
        again.OnTap(pop.OnAdPressed);
        take.OnTap(pop.OnAdBtn);
        return pop;
    }
}
