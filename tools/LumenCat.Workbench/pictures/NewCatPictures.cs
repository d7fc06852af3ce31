/*
 * Scans a drawn QR code in a fresh game for each language and pictures the present at timed
 * moments, then adopts the cat and names it.
 */
namespace LumenCat.Workbench;

/// <summary>A new cat's present: wrapped, bursting and open, and the naming that follows.</summary>
internal sealed class NewCatPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var (index, setup) in Album.Languages.Index())
        {
            using var game = TestGame.AtHome(player => player.WithCat(), setup);
            var ui = UIManager.instance;
            // The index goes into the code's text, so the first language scans "present 0" and the
            // next "present 1".
            game.Click("Home_Scan").Drop(QrPicture.Png($"present {index}")).WaitUntil(() => ui.uiNewCatPopUp.IsActive);
            album.Add("new-cat-wrapped", game.Wait(seconds: 2.8f));
            // Waits for the effect itself, not for a fixed time, because the burst is brief.
            album.Add("new-cat-burst", game.WaitUntil(() => ui.particleEffectsShowModel.IsActive), settleSeconds: 0.2f);
            album.Add("new-cat", game.Wait(seconds: 4));
            game.Click("NewCat_Adopt");
            ui.uiNewCatPopUp_name_inputField.Text = "A";
            album.Add("new-cat-name", game.Click("NewCat_Done").Wait(seconds: 0.5f));
        }
    }
}
