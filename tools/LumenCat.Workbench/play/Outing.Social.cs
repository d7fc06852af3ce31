namespace LumenCat.Workbench;

/// <summary>The stretches spent with other players' cats, and with the camera.</summary>
internal static partial class Outing
{
    private const string Gift = "Daisy Bouquet", GiftId = "G0001";

    /// <summary>Meets the most popular cat in its room and likes it.</summary>
    public static void Visit(WindowPilot game)
    {
        game.Open("Popular").Screenshot("popular");
        var star = Player.popularCatList[0].catName;
        game.Click(star).Settle().WaitFor(star).Screenshot("visit");
        game.Click("Home_Like").WaitFor("Liked").Screenshot("visit-liked");
        game.Click("Home_Gift").Click(GiftInBag).WaitFor("stardust").Screenshot("visit-gift").Click("Common_OK");
        game.Click("Visit_back").Settle().GoHome("PopularCatsMenu_back");
    }

    /// <summary>How the bag lists the gift, with the number held.</summary>
    private static string GiftInBag => $"{Gift} x{Player.itemlist.Where(item => item.itemID == GiftId).Sum(item => item.number)}";

    /// <summary>Buys a gift on the stage and gives it to a candidate, which is a vote for it.</summary>
    public static void Vote(WindowPilot game)
    {
        game.Open("Vote").Click("Candidate 1").WaitToReach("Vote_Give").Screenshot("vote");
        game.Click("Vote_Give").Click("Shop_Gifts").Click(Gift).Click("Common_Buy").Click("Buy x1").Settle();
        game.Click("Shop_ToGiftBag").Click(GiftInBag).WaitFor("stardust").Screenshot("voted").Click("Common_OK");
        game.GoHome("Vote_back");
    }

    /// <summary>Seats two cats in the studio.</summary>
    public static void Studio(WindowPilot game, params string[] sitters)
    {
        game.Open("Studio");
        foreach (var (place, name) in sitters.Index())
        {
            game.Click($"Place {place + 1}").Click(name).Wait(seconds: 0.5f);
        }

        game.Click("StudioPicker_back").Settle().Screenshot("studio").GoHome("Studio_back");
    }

    /// <summary>Takes a photo of a cat, which the game saves among the player's pictures.</summary>
    public static void Photo(WindowPilot game, string name)
    {
        game.Open("Photo").Click(name).Click("Photo_Picked").Settle().Screenshot("photo");
        game.Click("Photo_Shutter").WaitFor("Saved in").Screenshot("photo-saved");
        if (WindowJourney.Photos(game).Length != 1)
        {
            throw game.Failure($"The photo is not in {game.PicturesFolder}.");
        }

        game.GoHome("Photo_back");
    }
}
