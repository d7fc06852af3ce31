/*
 * Builds the three pop-ups on the given layer and hands their roots, labels and lists to the
 * GashaControl, which also gets the click that confirms a roll. The odds and prize dialogs loop
 * over GashaControl.Rarities, so a rarity added there also needs its ball picture and text key.
 */
namespace LumenCat.Game;

/// <summary>The gacha screen's pop-ups: the confirmation of a roll, the odds, and a machine's prizes.</summary>
public static class GachaDialogs
{
    public static void Build(SceneObject layer, GashaControl control)
    {
        Confirmation(new Dialog(layer, "Gacha confirmation"), control);
        Odds(new Dialog(layer, "Gacha odds"), control);
        Information(new Dialog(layer, "Gacha information", width: 660), control);
    }

    private static void Confirmation(Dialog dialog, GashaControl control)
    {
        dialog.Picture("UI/Menu/Gacha", 180).Object.Add(new Sway { RockDegrees = 4 });
        control.showConfirmGacha_text = dialog.Message(lines: 2);
        dialog.Buttons(new Choice("Common_Cancel", Tone.Quiet, dialog.Hide), new Choice("Gacha_Roll", Tone.Primary, control.ClickGashapon));
        control.showConfirmGacha = dialog.Root;
    }

    private static void Odds(Dialog dialog, GashaControl control)
    {
        dialog.Title("Gacha_OddsTitle");
        var balls = dialog.Row(76);
        // The balls share the row equally: in a row 560 wide, seven rarities would get 80 each and
        // the third would start 160 from the left.
        var pitch = balls.Width / GashaControl.Rarities.Count;
        foreach (var (place, rarity) in GashaControl.Rarities.Index())
        {
            // The growing phase makes the balls rise one after another, as a wave.
            dialog.Card.Picture(balls with { X = balls.X + (place * pitch), Width = pitch }, $"Gacha/Ball_{rarity.Name}").Object.Add(new Sway { Rise = 4, Phase = place * 0.14f });
        }

        control.gashaponRate_Text = dialog.Message(lines: GashaControl.Rarities.Count);
        control.gashaponTipVipText = dialog.Card.Label(dialog.Row(64), Theme.SmallSize);
        control.gashaponTipVipText.Color = Theme.SoftInk;
        dialog.Buttons(new Choice("Common_Close", Tone.Quiet, dialog.Hide));
        control.gashaponRatePopup = dialog.Root;
    }

    private static void Information(Dialog dialog, GashaControl control)
    {
        control.gashaponInfoHead_Text = GachaScreen.EventName(dialog.Card, dialog.Row(56));
        // A height of 208 holds four lines of 46 with three gaps of 8, which in two columns is
        // room for eight rarities. More would need a taller row.
        var rows = dialog.Card.Child("Rarities", dialog.Row(208));
        rows.Add(new Grid { Columns = 2, Gap = new Vector2(8) });
        // The lines run from the last rarity to the first, and rarityInfo fills in that same
        // order. Its entry 0 therefore belongs to the last rarity, which code that writes the odds
        // must follow.
        foreach (var (name, _) in GashaControl.Rarities.Reverse())
        {
            var row = rows.Patch((0, 0, 290, 46), Theme.Peach, 23).Object;
            row.Picture((6, 2, 42, 42), $"Gacha/Ball_{name}");
            control.rarityInfo.Add(row.Label((196, 0, 80, 46), Theme.SmallSize, Align.End, bold: true));
            row.Text((54, 0, 144, 46), $"Gacha_{name}", Theme.SmallSize, Align.Start);
        }

        var shelf = dialog.Card.Patch(dialog.Row(700).Inset(-18, 0), Theme.Lilac, Theme.CardRadius).Object;
        control.mainChildIcon = shelf.List(shelf.Frame.Inside, columns: 4, gap: 12).Pool(new Template("Prize", Prize), "Gacha_Empty");
        dialog.CloseButton(dialog.Hide);
        control.gachaInfoUI = dialog.Root;
    }

    private static void Prize(SceneObject cell)
    {
        // The prizes are only for looking at, so the card takes no clicks. Its parts go to an
        // IconShowItem, through which a pooled cell can be filled.
        var card = ItemCells.Card(cell, ItemCells.BagSize, hasPill: false, isClickable: false);
        cell.Add(new IconShowItem { itemRankImage = card.Tile, imageSubMenu = card.Icon, itemName = card.Name });
    }
}
