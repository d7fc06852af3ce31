/*
 * Pictures the cat list for each language in two games, one without added cats and one that MoveIn
 * fills. Open is the shared way from the home screen to the list, so the second game must first
 * leave the release question and the information panel.
 */
namespace LumenCat.Workbench;

/// <summary>The list of the player's cats: at rest, in edit mode and empty, and the question before a release.</summary>
internal sealed class CatListPictures : IPictureSet
{
    private static readonly string[] Names = ["Mochi", "Marmalade", "ส้มตำ", "Pepper"];

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            // The inner block disposes of this game before the next one starts.
            using (var alone = TestGame.AtHome(setup: setup))
            {
                album.Add("cat-list-empty", Open(alone));
            }

            using var game = TestGame.AtHome(MoveIn, setup);
            album.Add("cat-list-release", game.Click("Info").Click("Info_Release").Wait(seconds: 0.5f));
            album.Add("cat-list", Open(game.Click("Common_Cancel").Click("information_back").Settle()));
            album.Add("cat-list-edit", game.Click("CatList_Edit").Wait(seconds: 0.5f));
        }
    }

    private static TestGame Open(TestGame game) => game.Click("Menu").Settle().Click("Menu_Cats").Wait(seconds: 1);

    private static void MoveIn(Server.Player player)
    {
        foreach (var (place, name) in Names.Index())
        {
            // Places 0 to 3 get a friendship of 90, 65, 40 and 15. Marmalade at place 1 is locked
            // and ส้มตำ at place 2 is hidden, so one list shows these states together.
            player.WithCat(name, Genes.Random(new Random(place)), change: cat => (cat.IsLocked, cat.IsHidden, cat.Friendship) = (place == 1, place == 2, 90 - (place * 25)));
        }
    }
}
