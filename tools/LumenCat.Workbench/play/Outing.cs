/*
 * Drives the game window through clicks on named controls, with screenshots on the way. The public
 * methods are the stretches; they share the private extensions Open, Buy and GoHome, which return
 * the pilot so that steps can be chained. Open goes from home through the menu to a screen, and
 * GoHome goes back the same way. Settle between steps lets one screen finish before the next
 * click.
 */
namespace LumenCat.Workbench;

/// <summary>What a player does in the real window after the tutorial. Every stretch starts and ends on the home screen.</summary>
internal static partial class Outing
{
    /// <summary>The screens that are only looked at, by menu key, with their back buttons.</summary>
    private static readonly (string Name, string Back)[] Sights =
    [
        ("Weekly", "ExclusiveShop_back"), ("Hotel", "Hotel_back"), ("Breeding", "BreedingMenu_back"), ("Achievements", "Achievement_back"),
        ("Friends", "FriendListMenu_back"), ("Popular", "PopularCatsMenu_back"), ("Vote", "Vote_back"), ("Studio", "Studio_back"), ("Photo", "Photo_back"),
    ];

    /// <summary>
    /// The hat and the basket are bought first because the room editor and the dressing room are
    /// then asked for them by name.
    /// </summary>
    public static void ShopDressAndFurnish(WindowPilot game)
    {
        game.Open("Costumes").Click("Type_Hat").Buy("Straw Hat").Screenshot("costumes").Click("CostumeShopMenu_back").Settle();
        game.Click("Menu_Furniture").Click("Type_Cat Bed").Buy("Wicker Basket").Screenshot("furniture").Click("FurnitureShopMenu_back").Settle();
        game.Click("Menu_EditRoom").Click("Type_Cat Bed").Click("Wicker Basket").Settle().Screenshot("edit-room");
        game.Click("editroom_back").GoHome("editroom_back (MainRoom)");
        game.Click("Home_Dress").Click("CHat").Click("Straw Hat").Settle().Screenshot("dress").Click("DressingRoomMenu_back").Settle();
    }

    public static void ReadMailAndRoll(WindowPilot game)
    {
        game.Click("Mail").Settle().Screenshot("mail");
        // Takes one mail after another without counting them; the loop ends only when the mailbox
        // panel closes.
        while (UIManager.instance.ui_Mailbox_panel.IsActive)
        {
            game.Click("Mail_Take").Wait(seconds: 0.4f);
        }

        game.Open("Gacha").Screenshot("gacha").Click("Gacha_Free").Click("Gacha_Roll").Settle().WaitToReach("Ball").Click("Ball").WaitToReach("Gacha_End");
        game.Screenshot("gacha-prize").Click("Gacha_End").GoHome("gashapon_top_back");
    }

    public static void Walk(WindowPilot game)
    {
        game.Click("Home_Walk").Settle().Screenshot("walk-map").Click("Location 1").Wait(seconds: 3).Screenshot("walk").FinishWalk();
    }

    /// <summary>
    /// The language only goes into the screenshot names, as in "Weekly-{language}"; it is not
    /// switched here.
    /// </summary>
    public static void LookAround(WindowPilot game, string language)
    {
        // The menu is opened once and stays beneath the sights, since each back button returns to
        // it. Open would click Menu again, so it is not used here.
        game.Click("Menu").Settle();
        foreach (var (name, back) in Sights)
        {
            game.Click($"Menu_{name}").Wait(seconds: 0.5f).Settle().Screenshot($"{name}-{language}").Click(back).Settle();
        }

        game.Click("MainMenu_top_back").Settle();
    }

    /// <summary>
    /// Expects the home screen. The name is the menu key without its prefix: "Gacha" clicks
    /// "Menu_Gacha".
    /// </summary>
    private static WindowPilot Open(this WindowPilot game, string name) => game.Click("Menu").Settle().Click($"Menu_{name}").Wait(seconds: 0.5f).Settle();

    /// <summary>Buys one of this thing, and waits until the purse shows what it cost.</summary>
    private static WindowPilot Buy(this WindowPilot game, string name)
    {
        // Read before the first click, so that a change in either coins or stardust shows that the
        // purchase went through. An item that costs nothing would never end the wait.
        var purse = (PlayerData.instance.playerCoin, PlayerData.instance.playerCash);
        return game.Click(name).Click("Common_Buy").Click("Buy x1").WaitUntil(() => (PlayerData.instance.playerCoin, PlayerData.instance.playerCash) != purse).Settle();
    }

    /// <summary>
    /// Works only from a screen whose back button leads to the menu, as the second click closes the
    /// menu.
    /// </summary>
    private static WindowPilot GoHome(this WindowPilot game, string back) => game.Click(back).Settle().Click("MainMenu_top_back").Settle();
}
