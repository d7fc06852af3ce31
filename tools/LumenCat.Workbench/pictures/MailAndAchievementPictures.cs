/*
 * Plays one game per language, with a player who already has the Adopt deed behind them, and
 * pictures the banner, both achievement tabs and then a mail. The four pictures share that running
 * game, so each click chain starts from the screen the previous one left.
 */
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>A mail, the achievement banner and both achievement tabs.</summary>
internal sealed class MailAndAchievementPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(Adopter, setup);
            album.Add("achievement-banner", game);
            album.Add("achievements", game.Wait(seconds: 3).Click("Menu").Click("Menu_Achievements"));
            album.Add("achievements-claimed", game.Click("Achievement_Claim").Wait(seconds: 1).Settle().Click("Achievement_Claimed"));
            album.Add("mail", game.Click("Achievement_back").Click("MainMenu_top_back").Settle().Click("Mail"));
        }
    }

    private static void Adopter(Player player)
    {
        player.WithCat();
        player.Did(Deed.Adopt);
    }
}
