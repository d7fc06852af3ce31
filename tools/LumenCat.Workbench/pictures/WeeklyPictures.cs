namespace LumenCat.Workbench;

/// <summary>The weekly shop as it opens, with a piece chosen, buying the set, and next week's silhouette and last week's last days.</summary>
internal sealed class WeeklyPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup);
            album.Add("weekly-open", game.Click("Menu").Click("Menu_Weekly").Settle().Wait(seconds: 0.5f));
            album.Add("weekly-piece", game.Click(ExclusiveShop.instance.Get<ExclusiveShopSupControl>().icon_Content_Child[1]).Wait(seconds: 0.5f));
            album.Add("weekly-next", game.Click("Weekly_NextWeek").Wait(seconds: 0.5f));
            album.Add("weekly-last", game.Click("Weekly_LastWeek").Wait(seconds: 0.5f));
            album.Add("weekly-buy", game.Click("Whole set").Click("Common_Buy").Wait(seconds: 0.5f));
        }
    }
}
