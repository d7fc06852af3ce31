/*
 * Takes a returning player through the windows of a new day, once per language. NextDay brings on
 * the sign-in, and from there each picture is reached by closing or accepting the window in front,
 * so the clicks must keep their order.
 */
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>A day's first sign-in, from the stamp calendar to the news, and the menu during an event.</summary>
internal sealed class DailyPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(Regular, setup).WithAnnouncements().NextDay();
            // Waits for the panel itself and then only 0.1 seconds, to catch the calendar before
            // the gift of the next picture.
            album.Add("daily-calendar", game.WaitUntil(() => UIManager.instance.ui_DailyGift_panel.IsActive), settleSeconds: 0.1f);
            album.Add("daily-gift", game, settleSeconds: 1.5f);
            album.Add("daily-happy", game.Click("Daily_GiftTake"));
            album.Add("daily-amity", game.Click("Daily_HappyTake"));
            album.Add("daily-event", game.Click("Daily_AmityTake").Click("Daily_Next"));
            album.Add("daily-news", game.Click("Event_Close"));
            album.Add("daily-menu", game.Click("News_Close").Click("Menu"));
        }
    }

    private static void Regular(Player player)
    {
        player.WithCat();
        // Eleven gifts collected earlier give the calendar a history to show.
        player.Did(Deed.CollectDailyGift, times: 11);
    }
}
