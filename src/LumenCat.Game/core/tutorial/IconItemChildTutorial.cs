/*
 * Fills one item cell from a fixed item id each time it is enabled, and on a click hands that item
 * to the game session by its type or category. InitSubMenuByPlayerBag stores the id, and UseItem
 * looks the item up again, so a click acts on what the player owns at that moment. Feeding is the
 * branch that also moves the tutorial on.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>The one item cell of the tutorial's feeding step.</summary>
public sealed class IconItemChildTutorial : Component
{
    public Picture imageSubMenu = null!;
    public Button buttonSubMenu = null!;
    public Label itemName = null!;
    public string itemID = "";
    public string foodID_Fix = "";

    public void InitSubMenuByPlayerBag(string _itemID)
    {
        itemID = _itemID;
        // An item that is not owned, or that ItemManager does not find, leaves the label and
        // picture as they were.
        if (ItemManager.Owned(_itemID) is { } owned && ItemManager.instance.Find(_itemID) is not null)
        {
            itemName.Follow(() => string.Create(CultureInfo.InvariantCulture, $"{ItemNames.Of(owned)} x{owned.number}"));
            imageSubMenu.Texture = ItemManager.instance.IconOf(_itemID) ?? imageSubMenu.Texture;
        }
    }

    public void UseItem()
    {
        var session = MainGamePlay.instance;
        switch (ItemManager.Owned(itemID))
        {
            case { mainType: "Cat Food" or "Cat Treat" } food:
                session.GiveFood(itemID, food.mainType);
                TutorialControl.instance.CatEatFoodTutorial();
                break;
            case { mainType: "Cat Toy" }:
                session.PlayToy(itemID);
                break;
            case { category: "Gift" }:
                session.SendGift(itemID);
                break;
        }
    }

    protected override void OnEnable() => InitSubMenuByPlayerBag(foodID_Fix);

    protected override void OnStart() => buttonSubMenu.Clicked += UseItem;
}
