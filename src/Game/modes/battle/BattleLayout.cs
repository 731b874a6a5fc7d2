/*
 * Builds the duel's arena, HUD, intro, popups and entry, and hands them to one Battle. The order
 * follows from what each part needs: the HUD takes the arena, the intro hangs under the HUD, and
 * the entry must exist before Battle and the unlocking sheet can refer to it. MainHud, Plantform3D
 * and CanvasLayers must be there already, since Build reaches them through Instance.
 */
namespace Fortyard.Game;

public static class BattleLayout
{
    public static void Build(Stage stage)
    {
        var node = stage.Root.Child("Battle");
        var arena = DuelArenaLayout.Build(node);
        var hud = DuelHudLayout.Build(arena);
        var intro = IntroLayout.Build(hud.Node);

        var battleUI = MainHud.Instance.Top.Sheet("BattleUI").Hide();
        var entry = MainHud.Instance.Entry(SideEntry.Battle, Icons.Swords, "Battle");
        // Sheet and button are hidden separately: Battle.Update shows the sheet once the level is
        // reached, while OpenBattle2 hides just the button.
        entry.Node.SetParent(battleUI);

        var battle = node.Add(new Battle
        {
            battleUI = battleUI,
            enterBattleBtn = entry.Node,
            battleUnlock = Unlocking(entry.Node, battleUI),
            battlePop = BattlePopups.Lobby(),
            match = BattlePopups.Matching(),
            settlePop = BattlePopups.Result(node),
            normalGOs = [MainHud.Instance.Field, Plantform3D.Instance.Ground],
            battleGOs = [arena.Node, hud.Node],
            alarmPos = arena.Alarm,
            ioAlarmPos = arena.RivalAlarm,
            aimArea = hud.AimArea,
            ioNameText2 = hud.RivalName,
            ioIntegral = hud.RivalIntegral,
            ioPower = hud.RivalPower,
            startAnima = intro.Anima,
            myNameText = intro.MyName,
            ioNameText = intro.RivalName,
        });
        entry.OnTap(battle.OpenBattle2);
        BattlePopups.Invitation(node);
    }

    static Node Unlocking(Node entry, Node battleUI)
    {
        var sheet = CanvasLayers.Instance.Overlay.Sheet("BattleUnlock").Hide();
        sheet.Burst(0, 0, Theme.Gold);
        var picture = sheet.Picture(Skin.Key(Theme.Cream, entry.Size), new Area(default, entry.Size)).Node;
        picture.Picture(Icons.Swords, (0, Skin.Lip / 2, 56));
        sheet.Add(new BattleUnlockAnima(picture, entry, battleUI));
        return sheet;
    }
}
