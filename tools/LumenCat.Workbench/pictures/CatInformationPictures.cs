/*
 * Walks one home game per language through the cat's information panel, text editor and potion.
 * The pictures depend on their order, since each click starts from the screen that the step before
 * it left open. The potion's offer is opened straight through UIManager, while the other screens
 * are reached by clicks.
 */
namespace LumenCat.Workbench;

/// <summary>The cat information panel, the text editor, a potion's offer and renaming.</summary>
internal sealed class CatInformationPictures : IPictureSet
{
    private const string RenamePotion = "F2004";

    public void Take(Album album)
    {
        // Made outside the loop, so the next language goes on with the sequence and its Marmalade
        // gets other genes.
        var random = new Random(3);
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(
                player =>
                {
                    player.WithCat("Marmalade", Genes.Random(random), change: cat => cat.Text = "Sleeps in every box, and sings for her supper at five.");
                    player.Give(RenamePotion, 1);
                },
                setup);
            var card = MainGamePlay.instance.currentMyCatProfile!;
            album.Add("cat-information", game.Click(card.infomationButton).Click("Info_Unlocked").Wait(seconds: 1.5f));
            album.Add("cat-text", game.Click("information_back").Settle().Click(card.writeButton).Wait(seconds: 0.5f));
            // Leaves the text editor before the offer is opened over the home screen.
            game.Click("Common_Cancel");
            UIManager.instance.ShowUIPotion("", card.catUUID, RenamePotion);
            album.Add("potion-offer", game.Wait(seconds: 0.5f));
            album.Add("potion-rename", game.Click("Potion_Use").Settle().Type("M").Click("Rename_Confirm").Wait(seconds: 0.5f));
        }
    }
}
