/*
 * Visits the gacha machines and makes a draw of ten and a single draw, in one game per language.
 * The pop-ups are closed in turn so that the draws start from a machine's page.
 */
namespace LumenCat.Workbench;

/// <summary>The gacha machines, their pop-ups and both kinds of draw.</summary>
internal sealed class GachaPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.Cash = 500, setup).WithAnnouncements().SignInAgain();
            // The event and the news open at sign-in and must be closed before the menu can be
            // used.
            game.Click("Event_Close").Click("News_Close").Click("Menu").Click("Menu_Gacha").Settle();
            foreach (var page in GachaPage.All)
            {
                album.Add($"gacha-{page.MachineName}", game.Wait(1));
                // Drags 400 to the left to turn to the next machine, and does so after the last
                // one too.
                game.Drag(new(560, 500), new(160, 500));
            }

            album.Add("gacha-odds", game.Wait(1).Click("Gacha_Odds"));
            album.Add("gacha-prizes", game.Click("Common_Close").Click("Info"));
            album.Add("gacha-confirm", game.Click("Close").Click("Gacha_Vip"));
            album.Add("gacha-rattle", game.Click("Gacha_Roll").Settle());
            album.Add("gacha-ten", game.Wait(3).Click("Ball 1").Click("Ball 2").Click("Ball 5"));
            // Ends the draw of ten directly, so that the single draw can begin.
            GashaControl.instance.EndGashapon();
            album.Add("gacha-one", game.Click("Gacha_One").Click("Gacha_Roll").Settle().Wait(3).Click("Ball"));
        }
    }
}
