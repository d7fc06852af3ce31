/*
 * Takes three walks in one game per language and pictures the steps of each. The server's
 * ForcedWalkFind decides what a walk meets, so the pictures do not depend on chance. The later
 * walks go on from the state the earlier ones leave, including the unlocked location and the used
 * stamina.
 */
using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>The walk map and its offers, and a walk to a find, a stray and a neighbour's cat.</summary>
internal sealed class WalkPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup);
            album.Add("walk-map", game.Click("Home_Walk").Settle());
            album.Add("walk-unlock", game.Click("Location 2").Wait(seconds: 1));

            // Must be set before the location is clicked, as the walk starts with that click.
            game.Server.Settings.ForcedWalkFind = WalkFind.item;
            album.Add("walk-under-way", game.Click("Common_Buy").Settle().Click("Location 2").Wait(seconds: 2));
            album.Add("walk-find", game.Wait(seconds: 4));
            album.Add("walk-reward", game.Click("Walk_Next").Wait(seconds: 4));
            album.Add("walk-stamina", game.Click("Walk_Collect").Click("Home_Walk").Wait(seconds: 1));

            game.Server.Settings.ForcedWalkFind = WalkFind.StrayCat;
            // Common_Buy accepts the stamina offer left open by the picture before; only then can
            // the next walk start.
            album.Add("walk-stray", game.Click("Common_Buy").Settle().Click("Location 1").Wait(seconds: 6).Click("Walk_Next").Wait(seconds: 1));
            album.Add("walk-farewell", game.Click("Walk_No").Wait(seconds: 1));

            game.Server.Settings.ForcedWalkFind = WalkFind.RandomCat;
            // Stamina is short again after the second walk, so the offer is bought once more on
            // the way.
            game.Wait(seconds: 3).Click("Home_Walk").Click("Common_Buy").Settle().Click("Location 1").Wait(seconds: 6).Click("Walk_Next");
            album.Add("walk-invitation", game.Wait(seconds: 1));
            album.Add("walk-visit", game.Click("Walk_Yes").Settle().Click("Common_OK").Wait(seconds: 1));
        }
    }
}
