/*
 * Builds the gacha page around one GashaControl, made first because the helpers store their parts
 * in its fields and bind clicks to its methods. The same control goes on to GachaDialogs and
 * GachaStage, and joins the page only when they are done. A machine's place in Looks is also its
 * place in GachaPage.All, its indicator's place and the number passed to OpenInfoGacha, so these
 * orders must change together.
 */
namespace LumenCat.Game;

/// <summary>The gacha screen: the machines side by side, Saffron's tip and the roll buttons.</summary>
public static class GachaScreen
{
    /// <summary>Each page's machine and the tint behind it.</summary>
    public static readonly IReadOnlyList<(string Picture, Color Tint)> Looks =
    [
        ("Gacha/Lumen", Theme.Butter), ("Gacha/Diamond", Theme.Sky), ("Gacha/Heaven", Color.Hex(0xe4d7f8)),
        ("Event/Gasha_OPL", Color.Hex(0xd0efe8)), ("Event/Gasha_Travel", Color.Hex(0xdcefc8)), ("Gacha/Event", Theme.Rose),
    ];

    private static readonly Box Machines = (0, 120, GameLoop.Width, 704);
    /// <summary>
    /// Measured inside a machine's page, not on the screen: its top at 4 lies at 124 on the screen,
    /// because the pager starts at 120.
    /// </summary>
    private static readonly Box Card = (Theme.Margin, 4, Page.Content.Width, 688);
    /// <summary>
    /// LeftRoll serves both the one-ball button and the free roll, which therefore cover each other
    /// and cannot both be in use at once.
    /// </summary>
    private static readonly Box LeftRoll = (Theme.Margin, 986, 322, 136), RightRoll = (370, 986, 322, 136), VipRoll = (Theme.Margin, 1142, 664, 108);

    public static void Build(MainStage stage)
    {
        var page = new Page(stage.Screens, "Gacha", null, Theme.Peach);
        var control = new GashaControl { currentPageGashapon = page.Root.Pager(Machines) };
        // Looks sets the number of pages. GachaPage.All needs at least as many entries, or the
        // lookup in Machine throws.
        for (var i = 0; i < Looks.Count; i++)
        {
            Machine(control.currentPageGashapon._container.Child("Machine", Machines.Inside), i, control);
        }

        Indicators(page.Root, control);
        Tip(page.Root, control);
        RollButtons(page.Root, control);
        page.Back("gashapon_top_back");
        GachaDialogs.Build(stage.PopUps, control);
        GachaStage.Build(page.Root, control);
        // Added after the helpers have run, so the control already holds its buttons, labels and
        // dialogs when it joins the page.
        stage.Ui.uiGashapon = page.Root.Add(control).Object;
        stage.OpenFromMenu("Menu_Gacha", stage.Ui.OpenUIGasha);
    }

    /// <summary>A label for the event's name, which reads as the event machine's while there is none.</summary>
    public static Label EventName(SceneObject parent, Box frame)
    {
        var name = parent.Label(frame, Theme.HeadingSize, bold: true);
        // Both labels have the same frame, so they would overlap if shown together; StandsIn gets
        // the pair to choose between them.
        parent.Add(new StandsIn(name, parent.Text(frame, "Gashapon_11", Theme.HeadingSize, bold: true)));
        return name;
    }

    private static void Machine(SceneObject holder, int index, GashaControl control)
    {
        var (page, look) = (GachaPage.All[index], Looks[index]);
        var card = holder.Panel(Card, look.Tint);
        card.Rays((42, 86, 580, 580), Color.White.WithAlpha(0.7f));
        card.Sparkles((50, 130, 564, 480), count: 7);
        var machine = card.Picture((85, 108, 494, 562), look.Picture);
        machine.Object.Add(new Sway { Seconds = 3.2f, Pulse = 0.008f });

        var plate = card.Panel((132, 22, 400, 72), radius: 36);
        var words = plate.Frame.Inside.Inset(20, 6);
        // The event's name changes at run time, so its label, machine and Saffron picture are kept
        // in the control; other pages get a fixed text. The control has one field for each, so a
        // second event page would overwrite the first one's parts.
        if (page.IsEvent)
        {
            (control.gashaponEventName, control.gashaBoxSpriteEvent) = (EventName(plate, words), machine);
            control.saffronSpriteEvent = card.Picture((478, 480, 176, 196));
        }
        else
        {
            plate.Text(words, page.NameKey, Theme.HeadingSize, bold: true);
        }

        card.Tile((22, 22, 92, 72), Theme.Paper, control.OpenDetailsGashapon).Named("Gacha_Odds").Object.Text((6, 6, 80, 60), "Gacha_Odds", Theme.SmallSize, bold: true);
        // The handler captures this method's parameter, which is separate for each machine.
        // Written inside Build's for loop, it would capture the shared counter and pass its final
        // value.
        card.IconButton((560, 22, 72, 72), "UI/Info", onClick: () => control.OpenInfoGacha(index));
    }

    private static void Indicators(SceneObject root, GashaControl control)
    {
        const float Pitch = 38, Size = 28;
        (control.selectSprite, control.unSelectSprite) = (App.Resources.Texture("UI/PageDotCurrent"), App.Resources.Texture("UI/PageDot"));
        // The strip is as wide as all its dots, six times 38 or 228 here, and so stays centred
        // under the machines when a page is added.
        control.mainPanel = root.Child("Indicators", Box.Around(new Vector2(Machines.Centre.X, Machines.Bottom + 18), new Vector2(Looks.Count * Pitch, Size)));
        for (var i = 0; i < Looks.Count; i++)
        {
            // The dots are made without a texture; the control holds the two textures that tell
            // the current page from the others.
            control.mainPanel.Picture((i * Pitch, 0, Pitch, Size));
        }
    }

    private static void Tip(SceneObject root, GashaControl control)
    {
        root.Picture((24, 842, 120, 134), "Saffron/Point").Object.Add(new Sway { Seconds = 3, RockDegrees = 1.5f });
        control.gashaponTip = root.Panel((152, 874, 540, 88)).Label((22, 6, 496, 76), Theme.SmallSize + 2);
    }

    /// <summary>
    /// The roll buttons differ for the control only by the code they pass to Gashapon. Of the
    /// currency pictures only the free roll's is kept, because that one is built without a
    /// currency.
    /// </summary>
    private static void RollButtons(SceneObject root, GashaControl control)
    {
        (Button, Label, Picture) Roll(Box frame, string key, Color color, int code, string ball, string? currency)
        {
            var button = root.Tile(frame, color, () => control.Gashapon(code), Theme.PanelRadius).Named(key);
            button.Object.Picture((14, 16, 104, 104), $"Gacha/Ball_{ball}");
            button.Object.Text((126, 12, 176, 52), key, 32, bold: true);
            var (amount, picture) = Amount(button.Object, (126, 68, 176, 50), currency);
            return (button, amount, picture);
        }

        (control.gashaponOneRollButton, control.tokenPriceOne, _) = Roll(LeftRoll, "Gacha_One", Theme.Green, GashaControl.OneBall, "Rare", "UI/Stardust");
        (control.gashaponFreeButton, control.gashaponFreeButton_Text, control.gashaponFreeButton_Token) =
            Roll(LeftRoll, "Gacha_Free", Theme.Pink, GashaControl.FreeRoll, "Uncommon", null);
        (_, control.tokenPriceTen, _) = Roll(RightRoll, "Gacha_Ten", Theme.Yellow, GashaControl.TenBalls, "UltraRare", "UI/Stardust");

        var vip = root.Tile(VipRoll, Theme.Purple, () => control.Gashapon(GashaControl.VipRoll), Theme.PanelRadius).Named("Gacha_Vip").Object;
        vip.Picture((22, 10, 88, 88), "Gacha/Ball_Legendary");
        vip.Text((126, 10, 330, 48), "Gacha_Vip", 32, Align.Start, bold: true);
        vip.Text((126, 58, 336, 38), "Gacha_VipNote", Theme.SmallSize, Align.Start);
        control.gashaponVipPrice_Text = Amount(vip, (468, 29, 176, 50), "UI/Stardust").Amount;

        // Has the same frame as the VIP button and is added after it, so it hides the whole button
        // while it is shown.
        var cover = control.gashaponVipTomorrow = root.Panel(VipRoll, Theme.Sand);
        cover.Picture((34, 22, 64, 64), "UI/Lock");
        cover.Text((112, 10, 520, 88), "Gacha_VipTomorrow", bold: true).Color = Theme.SoftInk;
    }

    private static (Label Amount, Picture Currency) Amount(SceneObject parent, Box frame, string? currency)
    {
        var pill = parent.Patch(frame, Theme.Paper, frame.Height);
        (pill.OutlineColor, pill.OutlineWidth) = (Theme.Ink, 3);
        var picture = pill.Object.Picture((10, 6, 38, 38), currency);
        // The label starts right of the currency picture and stops 20 short of the pill's end: in
        // a pill 176 wide it runs from 52 to 156.
        return (pill.Object.Label((52, 0, frame.Width - 72, frame.Height), align: Align.End, bold: true), picture);
    }
}
