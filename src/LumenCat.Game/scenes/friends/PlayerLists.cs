/*
 * Builds three pages of the same shape, each with a pooled list, a menu entry and a back button,
 * and stores them in stage.Ui. The pools make their cells from the row builders below. A row
 * builder creates a control, fills the control's fields with the labels and pictures it draws, and
 * adds it to the cell; names and portraits are not set here.
 */
namespace LumenCat.Game;

/// <summary>The friend list, the popularity ranking and the list of liked cats.</summary>
public static class PlayerLists
{
    private const float RowWidth = 648, RowHeight = 140, NameShrinkShare = 0.8f;

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        (SceneObject, CellPool, Button) List(string name, Color color, Action<SceneObject> buildRow, string back, Action open)
        {
            // One name yields several keys: "Friends" gives "Menu_Friends" for the page and its
            // menu entry, and "Friends_Empty" for the list. A new list needs those texts.
            var page = new Page(stage.Screens, name, $"Menu_{name}", color);
            // The negative inset widens the list by 10 on each side.
            var rows = page.Root.List(Page.Content.Inset(-10, 0), gap: 18).Pool(new Template($"{name} row", buildRow), $"{name}_Empty");
            stage.OpenFromMenu($"Menu_{name}", open);
            return (page.Root, rows, page.Back(back));
        }

        (ui.uiFriendList, ui.uiFriendListContentPanel, ui.uiFriend_top_back) = List("Friends", Theme.Sky, FriendRow, "FriendListMenu_back", ui.OpenUIFriendList);
        (ui.uiPopular, ui.uiPopular_panel, ui.uiPopular_top_back) = List("Popular", Theme.Butter, PopularRow, "PopularCatsMenu_back", ui.OpenUIPopular);
        (ui.uiLikeCats, ui.uiLikeCats_panel, ui.uiLikeCats_top_back) = List("Liked", Theme.Rose, LikedRow, "LikeListMenu_back", ui.OpenUILikeCats);
        // Uses the same control as a friend's row but sets only facebookLogo, while FriendRow sets
        // only friendImage and friendName. Code in the control has to allow for the fields that
        // its row left unset.
        ui.uiFriendListChild_temp_login = new Template("Friends_Connect", cell =>
        {
            var row = new FriendChildListControl();
            Card(cell, row.ClickButton);
            row.facebookLogo = cell.Picture((24, 20, 100, 100), "UI/Menu/Connect").Object;
            cell.Text((144, 16, 420, 108), "Friends_Connect", align: Align.Start, bold: true);
            cell.Add(row);
        });
    }

    private static void FriendRow(SceneObject cell)
    {
        var row = new FriendChildListControl();
        Card(cell, row.ClickButton);
        cell.Patch((18, 14, 112, 112), Theme.Mint, Theme.CardRadius);
        row.friendImage = cell.Picture((24, 20, 100, 100));
        row.friendName = cell.Label((152, 20, 410, 56), Theme.HeadingSize - 2, Align.Start, bold: true);
        cell.Text((152, 78, 410, 40), "Friends_Visit", Theme.SmallSize, Align.Start).Color = Theme.SoftInk;
        cell.Add(row);
    }

    private static void PopularRow(SceneObject cell)
    {
        var row = new PopularChildListControl();
        CatRow(cell, row, row.OpenCatHome);
        row.popularNumber = cell.Panel((16, 38, 64, 64), Theme.Yellow, 32).Label((4, 0, 56, 64), bold: true);
    }

    private static void LikedRow(SceneObject cell)
    {
        var row = new LikedChildListControl();
        CatRow(cell, row, row.ClickButton);
        cell.Picture((20, 42, 56, 56), "UI/Heart");
    }

    /// <summary>
    /// Draws what the popular and liked rows share. The 88 units on the left stay free for the
    /// caller's own mark, a number or a heart.
    /// </summary>
    private static void CatRow(SceneObject cell, CatOfAnotherRow row, Action visit)
    {
        Card(cell, visit);
        row.iconCatControl = cell.CatIcon((88, 12, 116, 116));
        // The names stand apart, and above the ribbon, by as much as the marks that Thai stacks over and under them take.
        row.catNameText = cell.Label((218, 8, 360, 48), Theme.TextSize + 2, Align.Start, bold: true);
        row.ownerCatName = cell.Label((218, 60, 360, 28), Theme.SmallSize - 2, Align.Start);
        // A name of a hundred letters would shrink past reading; it is cut instead.
        (row.ownerCatName.Color, row.ownerCatName.SmallestShare) = (Theme.SoftInk, NameShrinkShare);
        row.rank = cell.Rank((214, 92, 320, 42));
        cell.Add(row);
    }

    /// <summary>
    /// Gives a row its fixed size, click and paper. The arrow starts at 588, so a row's words must
    /// end before that; the widest here end at 578.
    /// </summary>
    private static void Card(SceneObject cell, Action onClick)
    {
        cell.Frame = (0, 0, RowWidth, RowHeight);
        cell.Clickable(onClick);
        cell.Add(Widgets.Inked(Theme.Paper, Theme.PanelRadius));
        cell.Picture((RowWidth - 60, 50, 40, 40), "UI/Next");
    }
}
