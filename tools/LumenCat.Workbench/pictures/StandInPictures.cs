/*
 * Starts a Facebook login from the sign-in screen in each language, pictures the dialog, then
 * makes it fail.
 */
namespace LumenCat.Workbench;

/// <summary>The Facebook stand-in's dialog, and the notice that follows a failure.</summary>
internal sealed class StandInPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.Start(setup).ToSignIn();
            // Started as a routine, so the game runs on while the dialog waits for an answer.
            MainGamePlay.instance.StartRoutine(MainGamePlay.instance.StartGameFacebookLogin());
            album.Add("stand-in-facebook", game.Wait(seconds: 0.5f));
            album.Add("stand-in-failed", game.Click("StandIn_Fail").Wait(seconds: 0.5f));
        }
    }
}
