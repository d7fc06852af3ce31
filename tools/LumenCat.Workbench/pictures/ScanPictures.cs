/*
 * Pictures scanning in two games per language: one with 2 energy spent, which can open the scan
 * screen, and one with UIManager.MaxEnergy spent, where the same click brings the offer of a
 * refill.
 */
namespace LumenCat.Workbench;

/// <summary>The scan screen with and without a webcam, and the offer of a refill.</summary>
internal sealed class ScanPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            // The block ends this game before the tired one starts.
            using (var game = WithEnergySpent(2, setup))
            {
                album.Add("scan-home", game);
                album.Add("scan", game.Click("Home_Scan").Wait(seconds: 0.5f));
                album.Add("scan-no-code", game.Drop(QrPicture.Blank()).Wait(seconds: 0.5f));
                // Goes back home before the webcam gets its picture, so that the scan screen is
                // opened anew with a camera present.
                game.Click("Common_OK").Click("scancat_top_back").Settle().Cameras.Show(QrPicture.Blank());
                album.Add("scan-webcam", game.Click("Home_Scan").Wait(seconds: 0.5f));
            }

            using var tired = WithEnergySpent(UIManager.MaxEnergy, setup);
            album.Add("scan-refill", tired.Click("Home_Scan").Wait(seconds: 0.5f));
        }
    }

    private static TestGame WithEnergySpent(int points, TestSetup setup) => TestGame.AtHome(
        player =>
        {
            player.WithCat();
            player.ChangeEnergy(-points);
        },
        setup);
}
