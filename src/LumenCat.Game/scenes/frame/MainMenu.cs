namespace LumenCat.Game;

/// <summary>The menu that leads to every other screen.</summary>
public static class MainMenu
{
    // A caption has room for two lines, so a long one wraps instead of shrinking.
    private const float TileWidth = 154, TileHeight = 184, CaptionTop = 122, CaptionHeight = 56, RowGap = 20;

    /// <summary>Each button's picture is UI/Menu/NAME and its caption Menu_NAME.</summary>
    private static readonly (Color Color, string[] Names)[] Sections =
    [
        (Theme.Butter, ["Cats", "Hotel", "Breeding", "EditRoom"]),
        (Theme.Mint, ["Costumes", "Furniture", "Food", "Toys"]),
        (Theme.Rose, ["Weekly", "Gacha", "Sell", "Achievements"]),
        (Theme.Sky, ["Friends", "Popular", "Liked", "Vote"]),
        (Theme.Lilac, ["Studio", "Photo", "Settings", "Connect"]),
    ];

    public static void Build(MainStage stage)
    {
        var page = new Page(stage.Menu, "Main menu", "Menu_Title", Theme.Peach);
        stage.Ui.uiMainMenu = page.Root.Add<Group>();
        var grid = page.Root.Child("Buttons", Page.Content);
        // Some tiles go once they have served, such as the one that links a Facebook account.
        grid.Add(new Grid { Columns = 4, Gap = new Vector2(16, RowGap), Padding = 20, CentresShortRow = true });
        foreach (var (color, names) in Sections)
        {
            foreach (var name in names)
            {
                var key = $"Menu_{name}";
                var tile = (stage.MenuButtons[key] = grid.Tile((0, 0, TileWidth, TileHeight), Theme.Paper).Named(key)).Object.Hidden();
                tile.Patch((10, 10, TileWidth - 20, 110), color, 16);
                tile.Picture((25, 13, 104, 104), $"UI/Menu/{name}");
                tile.Text((6, CaptionTop, TileWidth - 12, CaptionHeight), key, Theme.SmallSize - 1, bold: true);
            }
        }

        stage.Ui.uiMainmenu_top_back = page.Back("MainMenu_top_back");
    }
}
