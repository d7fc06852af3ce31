/*
 * Walks one stocked player through the bags in each language, then lays out item cells on a page
 * built by hand in the same game. The steps share that game, so each menu is left before the next
 * is opened.
 */
namespace LumenCat.Workbench;

/// <summary>The feed, play and gift bags, stocked and empty, and the other kinds of item cell.</summary>
internal sealed class BagPictures : IPictureSet
{
    private static readonly string[] Stock = ["F0001", "F0005", "F0008", "F0009", "F0010", "F2002", "F2004", "P0001", "P0002", "P0004", "G0003", "G0006"];

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(
                player =>
                {
                    player.WithCat();
                    Array.ForEach(Stock, id => player.Give(id, id[0] == 'P' ? 1 : 12));
                },
                setup);
            album.Add("bag-food", game.Click("Home_Feed").Wait(seconds: 0.5f));
            // Empty because Stock holds no treat; adding one, such as the F1009 of CarePictures,
            // would spoil this picture.
            album.Add("bag-empty", game.Click("Bag_Treats").Wait(seconds: 0.5f));
            album.Add("bag-potions", game.Click("Bag_Potions").Wait(seconds: 0.5f));
            album.Add("bag-toys", game.Click("FeedMenu_back").Settle().Click("Home_Play").Wait(seconds: 0.5f));
            game.Click("PlayMenu_back").Settle();
            UIManager.instance.OpenUIGift();
            album.Add("bag-gifts", game.Wait(seconds: 0.5f));

            var page = new Page(game.Scene.Ui, "Cells", null, Theme.Mint).Root;
            var list = page.Panel(Page.Content).List(Page.Content.Inside, columns: 3);
            list.Pool(ItemCells.Shop()).Show(["F0001", "F0010", "F2004", "G0006", "P0002", "P0003"], (IconItemChild cell, string id) =>
            {
                cell.InitSubMenu(id);
                // Marks one cell of the six as sold, so that both looks appear side by side.
                cell.SoldThisItem(id == "P0002");
            });
            // Reward cells are created straight in the same list, beside the pooled shop cells.
            Array.ForEach(["coin", "stardust", "G0003"], id => ItemCells.Reward().Create(list).Get<IconItemChild>().InitIcon(id));
            page.SetActive(true);
            album.Add("item-cells", game.Step(2));
        }
    }
}
