namespace LumenCat.Workbench;

/// <summary>A visit from the ranking: both sides of the card, a like, the gift bag, and a door that stays shut.</summary>
internal sealed class VisitPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup).Click("Menu").Click("Menu_Popular").Settle();
            var star = PlayerData.instance.popularCatList[0].catName;
            album.Add("visit", game.Click(star).Settle().Wait(seconds: 2));
            album.Add("visit-liked", game.Click("Home_Like").Click("Flip").Wait(seconds: 1));
            album.Add("visit-gifts", game.Click("Home_Gift").Wait(seconds: 1));

            game.Network.Answer("getAllCatListDataOther", "-1");
            album.Add("visit-nobody", game.Click("GiftMenu_back").Click("Visit_back").Settle().Click(star).Settle().Wait(seconds: 1));
        }
    }
}
