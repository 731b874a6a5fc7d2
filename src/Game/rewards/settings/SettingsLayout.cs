/*
 * Builds the settings popup from the bottom line up: code strip, sound, music and language.
 * Helpers make each line and connect its control to the component behind it. The title and the
 * line icons double as the hidden way into the debug panel.
 */
namespace Fortyard.Game;

public static class SettingsLayout
{
    public static void Build(Stage stage)
    {
        var popup = Dialogs.Dialog("SettingsPop", "SettingsEntry", 640, 680);
        popup.OpenSeconds = 0.2f;
        stage.Root.Child("Settings").Add(new Setting(popup));
        popup.CloseButton(MainTop.Instance.CloseSetting);
        var sheet = popup.Panel;

        Code(sheet.Box("Code", (0, -210, 570, 96)));
        var sound = Line(sheet, -70, Icons.Sound, "SettingsSound");
        Switch(sound, (picture, toggle) =>
            new Taptic_Menu { Picture = picture, Toggle = toggle, open = Icons.Sound, close = Icons.SoundOff });
        var music = Line(sheet, 60, Icons.Music, "SettingsMusic");
        Switch(music, (picture, toggle) =>
            new Audio_Menu { Picture = picture, Toggle = toggle, open = Icons.Music, close = Icons.MusicOff });

        // Made last, so that its list unfolds over the other lines.
        var language = Line(sheet, 190, Icons.Globe, "SettingsLanguage");
        sheet.Add(new SettingPop(Languages(language.Card)));
        // The order of the icons matters: taps on the language, music and sound icons are compared
        // with the first, second and third number of the debug pattern.
        DebugLayout.Build(sheet, popup.Title!.Node, [language.Icon.Node, music.Icon.Node, sound.Icon.Node]);
    }

    static (Node Card, Image Icon) Line(Node sheet, float y, Sprite icon, string key)
    {
        var card = sheet.Card(key, (0, y, 570, 116)).Node;
        card.Caption(key, Lettering.Plain(30).Left, (-85, 3, 190, 44));
        return (card, card.Picture(icon, (-228, 3, 74)));
    }

    /// <summary>
    /// The caller's factory picks the kind of SoundSwitch, since it needs both the line's icon and
    /// the Toggle, which exists only once the button is built here.
    /// </summary>
    static void Switch((Node Card, Image Icon) line, Func<Image, Toggle, SoundSwitch> make)
    {
        var button = line.Card.BareButton("Switch", (185, 3, 140, 64));
        // The off position is drawn first and stays; the green one has the same size and covers it
        // while shown, so Toggle is given just that one.
        Position(Theme.Slate, -38);
        var on = Position(Theme.Green, 38);
        line.Card.Add(make(line.Icon, button.Node.Add(new Toggle(button, on))));

        Node Position(Color color, float knobX)
        {
            var track = button.Face().Plate("Track", (0, 0, 140, 64), Theme.Ink);
            track.Plate("Fill", (0, 0, 132, 56), color).Picture(Skin.Bead(Theme.Cream), (knobX, 0, 62));
            return track;
        }
    }

    static Dropdown Languages(Node card)
    {
        var head = card.Button("Language", Theme.Blue, (140, 3, 250, 76));
        head.Face().Picture(Icons.ChevronDown, (92, 0, 36));
        var caption = head.Face().Text(Lettering.Bold(28), (-18, 0, 170, 44));
        var list = card.Card("Languages", (140, -172, 270, 268), Theme.Sand).Node;
        list.Add(new HitArea());
        return card.Add(new Dropdown(head, caption, list, [.. SettingPop.LanguageNames.Select((name, index) =>
        {
            // The index is cast to LanguageType and also picks the row, at y = 84, 2 and -80, so
            // LanguageNames has to keep the enum's order.
            var choice = list.Button(((LanguageType)index).ToString(), Theme.Cream, (0, 84 - index * 82, 240, 74));
            choice.Face().Text(Lettering.Plain(28), (0, 0, 210, 44), name);
            return (choice, name);
        })]));
    }

    static void Code(Node strip)
    {
        // This button lies across the middle of the strip and would overlap the entry (-285 to 89)
        // and the redeem button (105 to 285), so ExCode shows either it or those two.
        var unfold = strip.Button("EnterCode", Theme.Blue, (0, 0, 400, 88), "CodeEnter", Icons.Ticket);
        var redeem = strip.Button("Redeem", Theme.Green, (195, 0, 180, 84), "CodeRedeem");
        var code = strip.Add(new ExCode
        {
            inputField = strip.Entry("Entry", "CodeHint", (-98, 0, 374, 84)),
            exChangeShowBtn = unfold.Node,
            exChangeBtn = redeem.Node,
        });
        unfold.OnTap(code.OnShowExchangePressed);
        redeem.OnTap(code.OnExChangePressed);
        code.inputField.Submitted += code.OnExChangePressed;
    }
}
