/*
 * Builds the main screen's menu controls and wires their taps to MainTop, Bottombar, Menu and
 * Menu3D. Buttons hang on MainHud's top and bottom rows, so MainHud must exist before Build runs,
 * as must AutoMergePop and GuideManager. MainTop is made first because the drawer's entries and
 * several buttons call it.
 */
namespace Fortyard.Game;

/// <summary>The top buttons, the bottom bar, the drawer and the player panel.</summary>
public static class MenusLayout
{
    const float DrawerWidth = 380;

    public static void Build(Stage stage)
    {
        var node = stage.Root.Child("Menus");
        var top = node.Add(new MainTop());
        var drawer = Drawer(node, top);
        node.Add(new Topbar(TopButton("Trophy", -138, Icons.Trophy).OnTap(top.OpenAchievePage)));
        TopButton("MenuButton", -52, Icons.Menu).OnTap(drawer.OpenMenu);
        BottomBar(node.Add(new Bottombar()));
        // The entry is wired before the panel exists. That works because OpenPlayerIfo looks up
        // Menu3D.Instance only when tapped.
        PlayerPanel(node, MainHud.Instance.Entry(SideEntry.Player, Icons.Commander, "PlayerEntry").OnTap(top.OpenPlayerIfo));
        node.Add(new ScrollView3D());
    }

    /// <summary>The bottom bar with its two ways into the shop. Its right third is left free.</summary>
    public static Node ShopButtons(Bottombar bar)
    {
        var row = MainHud.Instance.BottomRow;
        // The hit area lets the tray itself take the pointer between the buttons.
        row.Well("Tray", (0, -40, 2000, 190), Theme.Ink.Lighter(0.06f)).Add(new HitArea());
        BottomButton("RecruitButton", -246, "Recruit", Icons.Tank).OnTap(bar.RecruitStore);
        BottomButton("UpgradeButton", 0, "UpgradeEntry", Icons.Upgrade).OnTap(bar.Upgrade);
        return row;
    }

    /// <summary>
    /// Places are measured from the top right corner, so x is negative: at -52 a button 76 wide
    /// ends 14 short of the edge.
    /// </summary>
    static Button TopButton(string name, float x, Sprite icon) =>
        MainHud.Instance.Top.IconButton(name, Theme.Blue, (x, -52, 76), icon).Anchored(Anchors.TopRight);

    /// <summary>
    /// At 232 wide, buttons placed at -246, 0 and 246 leave gaps of 14.
    /// </summary>
    static Button BottomButton(string name, float x, string key, Sprite icon)
    {
        var button = MainHud.Instance.BottomRow.Button(name, Theme.Blue, (x, -2, 232, 80));
        button.Face().Picture(icon, (-80, 0, 46));
        button.Face().Caption(key, Lettering.Bold(25), (26, 0, 156, 44));
        return button;
    }

    /// <summary>
    /// Fills the third that ShopButtons leaves free, adds the auto-merge countdown to that button
    /// and makes it the target of its guide step.
    /// </summary>
    static void BottomBar(Bottombar bar)
    {
        ShopButtons(bar);
        var autoMerge = BottomButton("AutoMergeButton", 246, "AutoMergeTitle", Icons.Merge);
        autoMerge.OnTap(bar.AutoMerge);
        BoostsLayout.TimeTag(autoMerge, AutoMergePop.Instance.Countdown);
        GuideManager.Instance.SetTarget(GuideStep.AutoMerge, autoMerge.Node);
    }

    static Menu Drawer(Node owner, MainTop top)
    {
        var popup = Dialogs.Overlay("Drawer");
        (popup.Counts, popup.Pauses, popup.OpenSeconds) = (true, false, 0.2f);
        var menu = owner.Add(new Menu(popup));
        // A tap beside the sheet closes the drawer.
        popup.Backdrop.Add(new Button()).OnTap(menu.CloseMenu);

        List<(string Name, string Key, Sprite Icon, Color Color, Action Action)> entries =
        [
            ("SpeedUp", "SpeedUpTitle", Icons.Bolt, Theme.Orange, menu.OpenDoubleFilePop),
            ("Settings", "SettingsEntry", Icons.Gear, Theme.Blue, top.OpenSetting),
            ("Quit", "QuitEntry", Icons.Quit, Theme.Red, top.QuitGame),
        ];
        // Added before the height is worked out, so that the sheet grows to hold it.
        if (LaunchOptions.Current.Debug)
            entries.Add(("TestGift", "TestGift", Icons.Bug, Theme.Purple, top.TestBtnClick));

        // Three entries give 170 + 3 * 108 = 494, and the test gift makes it 602.
        var height = 170 + entries.Count * 108;
        var sheet = popup.Panel.Anchored(Anchors.TopRight);
        sheet.Size = new Vector2(DrawerWidth, height);
        // The position is the sheet's centre, so half the width and height are taken off: its
        // right side meets the screen's edge and its top stays 110 below the corner however many
        // entries there are.
        sheet.LocalPosition = new Vector3(-DrawerWidth / 2, -110 - height / 2, 0);
        // Ten more than the width, so that the closed drawer lies wholly off screen.
        popup.SlideOffset = new Vector3(DrawerWidth + 10, 0, 0);
        // It is 60 wider than the drawer and shifted by 30, so the left sides agree and the
        // surplus runs past the screen's edge.
        sheet.Panel("Sheet", (30, 0, DrawerWidth + 60, height)).Add(new HitArea());
        sheet.Caption("MenuTitle", Lettering.Plain(38).Left, (-30, height / 2 - 66, 240, 54));
        sheet.IconButton("Close", Theme.Red, (132, height / 2 - 68, 64), Icons.Close).OnTap(menu.CloseMenu);
        // List order is the order down the sheet. Buttons 92 high at steps of 108 leave gaps of
        // 16.
        foreach (var (index, (name, key, icon, color, action)) in entries.Index())
            sheet.Button(name, color, (4, height / 2 - 172 - index * 108, 320, 92), key, icon).OnTap(action);
        return menu;
    }

    static void PlayerPanel(Node owner, Button entry)
    {
        var popup = Dialogs.Dialog("PlayerPanel", "PlayerTitle", 640, 880);
        (popup.Counts, popup.CloseSeconds) = (true, 0.3f);
        var sheet = popup.Panel;
        var stand = sheet.Well("BestFort", (0, 150, 570, 400));
        stand.Sunburst((0, 45, 300), Color.White);
        stand.Caption("PlayerBestTank", Lettering.Quiet(23).Left, (-150, 166, 220, 32));

        // The card and the figures start without values; Menu3D.OpenMenu fills them each time it
        // opens the panel. The tip is a dot on the entry button, not on the panel, and stays
        // hidden until ShowTip.
        var panel = owner.Add(new Menu3D(popup)
        {
            BestFort = new FortCard(
                stand.Picture(null, (0, 50, 250)),
                stand.Plate("Level", (205, 162, 110, 40), Theme.Ink).Text(Lettering.Bold(25), (0, 0, 100, 36)),
                stand.Caption("", Lettering.Plain(36), (0, -98, 500, 50)),
                stand.Text(Lettering.Plain(28).With(Icons.Attack), (-120, -158, 250, 42)),
                stand.Text(Lettering.Plain(28).With(Icons.FireRate), (130, -158, 200, 42))),
            curPower = Figure(sheet, -115, Icons.Power, "PlayerPower"),
            atk = Figure(sheet, -220, Icons.Attack, "PlayerAttack"),
            sale = Figure(sheet, -325, Icons.Discount, "PlayerDiscount"),
            tip = entry.Node.Dot().Node.Hide(),
        });
        popup.CloseButton(panel.CloseMenu);
    }

    /// <summary>
    /// The key serves as both the card's name and its caption. The returned label is the empty one
    /// on the right, which Menu3D writes to.
    /// </summary>
    static Label Figure(Node sheet, float y, Sprite icon, string key)
    {
        var card = sheet.Card(key, (0, y, 570, 94)).Node;
        card.Picture(icon, (-232, 3, 62));
        card.Caption(key, Lettering.Plain(27).Left, (-55, 3, 260, 40));
        return card.Text(Lettering.Plain(32).Right.In(Theme.Blue.Darker(0.15f)), (170, 3, 180, 44));
    }
}
