/*
 * Builds the achievements popup, its scrolling list and the dot on the trophy button. Build only
 * hands the page a way to make rows; the rows come into being when AchievementTip awakes and calls
 * the page's OnAwake. Row then lays out one task and connects its claim button to the
 * AchievementItem that fills in the texts and values.
 */
namespace Fortyard.Game;

public static class AchievementsLayout
{
    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("Achievements", "AchievementsTitle", 700, 1070, Theme.Orange);
        (popup.Counts, popup.OpenSeconds) = (true, 0.2f);
        MainTop.Instance.achievementPage = popup;

        var sheet = popup.Panel;
        sheet.Well("Well", (0, -22, 662, 950));
        var allDone = sheet.Caption("AchievementsDone", Lettering.Plain(30).Wrapped, (0, -120, 520, 100)).Node;
        allDone.Picture(Icons.Trophy, (0, 200, 240));
        var list = sheet.List("Tasks", (0, -22, 650, 938));
        var page = sheet.Add(new AchievementPage(task => Row(list.Row($"Task{task.itemID}", 150), task), list, allDone));
        popup.CloseButton(page.Back);
        // The tip sits on a node outside the popup, so its start does not depend on the popup
        // being opened.
        stage.Root.Child("Achievements").Add(new AchievementTip(Topbar.Instance.Trophy.Node.Dot(), page));
    }

    static AchievementItem Row(Node row, AchieveData task)
    {
        // The body is a child of the row so that a claim can slide it away while the row keeps its
        // place in the list.
        var body = row.Card("Body", (0, 0, 622, 140)).Node;
        var icon = task.itemID switch
        {
            AchievementSystem.AdsWatched => Icons.Video,
            AchievementSystem.ZombiesKilled => Icons.Zombie,
            _ => FortTable.fortSprite(task.plantLevel - 1),
        };
        body.Picture(icon, task.IsDaily ? (-238, 14, 88) : (-238, 3, 116));
        if (task.IsDaily)
            body.Plate("Daily", (-238, -44, 96, 30), Theme.Orange)
                .Caption("AchievementDaily", Lettering.Bold(19), (0, 0, 88, 28));

        var bar = body.Bar("Progress", Theme.Green, (-20, -26, 300, 34));
        var claim = body.Button("Claim", Theme.Green, (222, -22, 144, 64), "Claim");
        var item = row.Add(new AchievementItem(task)
        {
            bigBG = body,
            SlideAway = new Vector3(-1000, 0, 0),
            taskTxt = body.Caption("", Lettering.Plain(25).Left, (-12, 26, 316, 40)),
            rewardNumTxt = body.Text(Lettering.Plain(28).With(task.PaysGold ? Icons.Coin : Icons.Star), (222, 36, 144, 40)),
            getBtn = claim,
            slideValue = bar,
            slidetext = bar.Node.Text(Lettering.Bold(21), (0, 0, 280, 30)),
        });
        // Connected last because the item needs the button when it is created, and the button
        // needs the finished item.
        claim.OnTap(item.GetBtnClick);
        return item;
    }
}
