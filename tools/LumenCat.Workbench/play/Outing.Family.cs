namespace LumenCat.Workbench;

/// <summary>The stretches in which the player's family grows and moves: a second cat, a kitten, a stay at the hotel.</summary>
internal static partial class Outing
{
    /// <summary>Two typed codes whose cats differ in gender, so that one of them makes a pair with any first cat.</summary>
    private static readonly string[] Codes = ["lumencat journey 1", "lumencat journey 2"];

    private static PlayerData Player => PlayerData.instance;

    /// <summary>Adopts a cat of the other gender than the first from a typed code, letting go of those of the same.</summary>
    public static void Adopt(WindowPilot game, string name)
    {
        var isFirstMale = BreedingControl.IsMale(Player.catList[0]);
        game.Click("Home_Scan").Settle().Screenshot("scan-again");
        foreach (var (tried, code) in Codes.Index())
        {
            game.Click("Scan_Field").Key(Key.SelectAll).Type(code).Click("Scan_Go").WaitFor("A new friend!").Settle().Screenshot($"adopt-{tried + 1}");
            if (BreedingControl.IsMale(Player.newCat) != isFirstMale)
            {
                game.Name(name).WaitFor(name).Screenshot("adopted");
                return;
            }

            game.Click("NewCat_Discard").Settle();
        }

        throw game.Failure("No code brought a cat of the other gender.");
    }

    public static void Breed(WindowPilot game, string kitten)
    {
        var father = Player.catList.Find(BreedingControl.IsMale)!.catName;
        var mother = Player.catList.Find(cat => !BreedingControl.IsMale(cat))!.catName;
        game.Open("Breeding").Click("Breeding_Father").Click(father).Click("Breeding_Mother").Click(mother)
            .WaitUntil(() => BreedingControl.instance.breedingPriceText.Text != "-").Screenshot("breeding");
        game.Click("Breeding_Go").WaitFor("A new friend!").Settle().Screenshot("kitten").Name(kitten).WaitFor(kitten).Screenshot("kitten-home");
    }

    /// <summary>Sends this cat from the list of cats to the hotel, and ends on the home screen.</summary>
    public static void CheckIn(WindowPilot game, string name)
    {
        game.Open("Cats").Click("CatList_Edit").Screenshot("cats");
        var row = game.Scene.Ui.All<MyCatListSlot>().Single(slot => slot.catName.Text == name && slot.Object.IsActive);
        game.Click(row.editPanel.Descendants().Single(node => node.Name == "CatList_Hotel")).Click("Common_Yes").Settle();
        game.Click("MyCatListMenu_back").Settle().Click("Menu_Hotel").Settle().WaitFor(name).Screenshot("hotel-guest");
        game.GoHome("Hotel_back");
    }

    /// <summary>Finds the guests of the hotel as they were, brings this one back to its room, and ends on the home screen.</summary>
    public static void CheckOut(WindowPilot game, string name, string guests)
    {
        game.Open("Hotel").WaitFor(name);
        if (Belongings.GuestsNow != guests)
        {
            throw game.Failure($"The hotel's guests were {guests}, now {Belongings.GuestsNow}.");
        }

        game.Click(name).Settle().Click("Hotel_BringHome").Click("Common_Yes").Settle().Screenshot("hotel-leave");
        game.Click("Hotel_back").Settle().Click("Menu_Cats").Settle().WaitFor(name).Screenshot("cats-again").GoHome("MyCatListMenu_back");
    }

    /// <summary>Takes the cat just revealed, and gives it a name.</summary>
    private static WindowPilot Name(this WindowPilot game, string name) =>
        game.Click("NewCat_Adopt").Click("NewCat_Field").Key(Key.SelectAll).Type(name).Click("NewCat_Done").Settle();
}
