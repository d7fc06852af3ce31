/*
 * Opens the room offer and the giving up of a cat by calling their controls directly, then clicks
 * through the steps that follow. The room offer must be closed before the second part starts.
 */
namespace LumenCat.Workbench;

/// <summary>The offer of a room, how stardust is earned, and the three steps of giving up a cat.</summary>
internal sealed class HousingPictures : IPictureSet
{
    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            using var game = TestGame.AtHome(
                player =>
                {
                    // The player has no money when Common_Buy is clicked, which leads to the
                    // picture of the stardust help.
                    player.Cash = 0;
                    player.WithCat("Marmalade");
                    player.WithCat();
                },
                setup);
            UIManager.instance.OpenNotificationBuyRoom();
            album.Add("room-offer", game.WaitUntil(() => UIManager.instance.uiNotificationPopUp.IsActive).Wait(0.5f));
            album.Add("stardust-help", game.Click("Common_Buy").Click("Common_OK").Wait(0.5f));

            game.Click("Common_Close");
            // Gives up the first cat in the list, and the second remains with the player.
            DeleateCatControl.instance.InitDeleateCat(PlayerData.instance.catList[0].catUUID);
            album.Add("delete-question", game.Wait(4));
            album.Add("delete-confirm", game.Click("Delete_Continue").Wait(0.5f));
            album.Add("delete-farewell", game.Click("Delete_Confirm").Settle().Wait(0.5f));
        }
    }
}
