/*
 * Goes from shop to shop in one game per language, leaving each by its back button so that the
 * next can be opened from the menu. Items are clicked by their shown name, which Name looks up
 * from the ID while the game runs, since it differs by language.
 */
namespace LumenCat.Workbench;

/// <summary>The shops and the buy pop-up.</summary>
internal sealed class ShopPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup);
            album.Add("shop-food", game.Click("Menu").Click("Menu_Food"));
            album.Add("shop-treat", game.Click(Name("F0001")));
            album.Add("shop-buy", game.Click("Common_Buy"));
            album.Add("shop-costumes", game.Click("Close").Click("CatFoodShopMenu_back").Click("Menu_Costumes").Click("Type_Hat").Click(Name("A1601")));
            album.Add("shop-furniture", game.Click("CostumeShopMenu_back").Click("Menu_Furniture").Click(Name("R1001")));
            album.Add("shop-toys", game.Click("FurnitureShopMenu_back").Click("Menu_Toys"));
            game.Click("CatToyShopMenu_back").Settle();
            // Opened by a direct call, not by a click, once the menu has settled.
            UIManager.instance.OpenUIGiftShop();
            album.Add("shop-gifts", game);
        }
    }

    /// <summary>The item's name as its cell shows it in the language being pictured.</summary>
    private static string Name(string itemID) => ItemNames.Of(ItemManager.instance.Find(itemID)!);
}
