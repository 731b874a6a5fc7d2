/*
 * Builds the two parts of the selling interface: the template of the confirmation dialog and the
 * can in the HUD's buy row. The dialog's widgets go to a TrashPop on the same node, whose Open
 * fills the picture, name, level and refund left blank here. The can's button doubles as the body
 * that a TrushCan rocks and swells. Can needs MainHud.Instance and its buy row to exist already.
 */
namespace Fortyard.Game;

public static class TrashLayout
{
    public static readonly Template Confirmation = new("TrashcanPop", node =>
    {
        var popup = node.AsDialog("SellTitle", 600, 720, Theme.Red);
        // One popup serves one tank, because TrashPop binds its Closed handler to the tank it
        // holds in Awake.
        popup.IsSingleUse = true;
        popup.CloseButton(popup.Close);

        var panel = popup.Panel;
        var stand = panel.Well("Stand", (0, 110, 510, 340));
        stand.Picture(Glyphs.Glow, (0, 26, 420, 290), Color.White);
        var refund = panel.Card("Refund", (0, -126, 510, 92)).Node;
        refund.Caption("SellRefund", Lettering.Quiet(30).Left, (-130, 2, 190, 48));

        node.Add(new TrashPop(popup)
        {
            fort = stand.Picture(null, (0, 28, 300)),
            LevelText = stand.Plate("Level", (-186, 130, 104, 42), Theme.Blue).Text(Lettering.Bold(26), (0, 0, 98, 40)),
            NameText = stand.Caption("", Lettering.Plain(34), (0, -134, 480, 48)),
            gold = refund.Text(Lettering.Plain(42).With(Icons.Coin).Right, (90, 2, 280, 64)),
            cancle = panel.Button("Keep", Theme.Blue, (-133, -256, 244, 96), "SellCancel"),
            confirm = panel.Button("Sell", Theme.Red, (133, -256, 244, 96), "SellConfirm", Icons.Trash),
        });
    });

    public static Node Can()
    {
        var can = MainHud.Instance.BuyRow.Button("trashcan", Theme.Red, (262, 0, 170, 92));
        return can.Node.Add(new TrushCan
        {
            Button = can,
            image = can.Face().Picture(Icons.Trash, (0, 0, 66)),
            Mouth = can.Node.Box("Mouth", (0, 72, 0)),
        }).Node;
    }
}
