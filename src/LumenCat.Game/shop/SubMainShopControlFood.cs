/*
 * Shows the player's food, treats or potions in one shared cell pool. OpenSelectFood lights a tab,
 * fills the cells through SetUpFoodChild and rewinds them, while UpdateSetUpFoodChild refreshes
 * the tab that was open last.
 */
namespace LumenCat.Game;

/// <summary>The feed panel: food, treats and potions in three tabs.</summary>
public sealed class SubMainShopControlFood : BagPanel
{
    private const string FoodType = "Cat Food", TreatType = "Cat Treat";

    public Tab foodMenu = null!;
    public Tab snackMenu = null!;
    public Tab potionShopMenu = null!;
    public CellPool feedMenu_Content = null!;
    public string potionType = ItemManager.PotionType;
    public string currentFoodType = FoodType;

    public void OpenSelectFood(string _text)
    {
        Log.Info("OpenSelectFood");
        foodMenu.Show(_text == FoodType);
        snackMenu.Show(_text == TreatType);
        // Any word other than the two food types lights the potion tab, so exactly one tab is lit.
        potionShopMenu.Show(_text is not (FoodType or TreatType));
        SetUpFoodChild(_text);
        feedMenu_Content.Rewind();
    }

    public void SetUpFoodChild(string _text)
    {
        currentFoodType = _text;
        // Potions are kept in a list of their own, so the source has to be chosen before filtering
        // by mainType.
        var source = _text == potionType ? Player.itempotion : Player.itemlist;
        List(feedMenu_Content, source.Where(owned => owned.mainType == _text), "Food");
    }

    public void UpdateSetUpFoodChild()
    {
        // Has to come first, as the listing reads the player's items right after it.
        DropUsedUp();
        SetUpFoodChild(currentFoodType);
    }

    protected override void OnCreate()
    {
        foodMenu.OnClick(() => OpenSelectFood(FoodType));
        snackMenu.OnClick(() => OpenSelectFood(TreatType));
        potionShopMenu.OnClick(() => OpenSelectFood(potionType));
    }

    protected override void OnStart() => OpenSelectFood(FoodType);
}
