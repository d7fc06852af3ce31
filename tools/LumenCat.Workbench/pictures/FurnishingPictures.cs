/*
 * Opens the room editor and then the sell panel with a bag of furniture, in one game per language.
 * The back buttons between pictures matter, as they lead from an item type to the editor and from
 * there to the menu that holds the sell panel.
 */
namespace LumenCat.Workbench;

/// <summary>The room editor and the sell panel.</summary>
internal sealed class FurnishingPictures : IPictureSet
{
    private static readonly string[] Bag = ["R1001", "R1002", "R1003", "R1005", "R1008", "R1010", "R2001"];

    private const string HeldOnce = "R1002";

    /// <summary>
    /// Looked up on each use, because ItemManager.instance is needed and the clicks find the item
    /// by its shown name.
    /// </summary>
    private static string Basket => ItemNames.Of(ItemManager.instance.Find("R1001")!);

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(
                player =>
                {
                    player.WithCat();
                    // Twelve of each item but one of HeldOnce, so that the last picture can show
                    // the sale of a single piece.
                    Array.ForEach(Bag, itemID => player.Give(itemID, itemID == HeldOnce ? 1 : 12));
                },
                setup);
            album.Add("edit-room", game.Click("Menu").Click("Menu_EditRoom"));
            album.Add("edit-room-list", game.Click("Type_Cat Bed").Click(Basket).Settle());
            album.Add("edit-room-empty", game.Click("editroom_back").Click("Type_Floor"));
            album.Add("sell", game.Click("editroom_back").Click("editroom_back (MainRoom)").Click("Menu_Sell").Click("Type_Cat Bed"));
            album.Add("sell-quantities", game.Click(Basket));
            album.Add("sell-question", game.Click("Sell_All"));
            // Declines the sale and closes the quantities first, so the stock is still whole when
            // the single item is chosen.
            album.Add("sell-one-held", game.Click("Common_No").Click("Sell_Close").Click(ItemNames.Of(ItemManager.instance.Find(HeldOnce)!)));
        }
    }
}
