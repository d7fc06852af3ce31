/*
 * Steps through the developer scene in one game per language. The test cats must be loaded before
 * the viewer is opened, and the later pictures build on the viewer's state as the earlier clicks
 * left it.
 */
namespace LumenCat.Workbench;

/// <summary>The developer scene: its tools folded and open, and the gene viewer on a test cat.</summary>
internal sealed class DeveloperPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.Developer(setup);
            album.Add("developer-tab", game.Wait(seconds: 1));
            // The cats do not have to be there right after the click, so this waits until the
            // player's list holds at least one.
            game.Click("Dev_Tab").Click("Dev_TestCats").WaitUntil(() => PlayerData.instance.catList.Count > 0).Settle();
            album.Add("developer-test-cats", game.Wait(seconds: 1));
            game.Click("Dev_Viewer").Wait(seconds: 0.5f).Click("Dev_Next").Click("Dev_On6").Click("Dev_On15").Settle();
            album.Add("developer-viewer", game.Wait(seconds: 1));
            album.Add("developer-gene-list", game.Click("Dev_Dump").Wait(seconds: 1));
            // The wheel is turned by 3 at a point of the screen, after Dev_Touch has been clicked.
            album.Add("developer-touch", game.Click("Dev_Dump").Click("Dev_Touch").Wheel(new(360, 900), 3).Wait(seconds: 1));
            album.Add("developer-older-cat", game.Click("Dev_Legacy").Wait(seconds: 2));
        }
    }
}
