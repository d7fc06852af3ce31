/*
 * Drives the dialog that gives a cat away, from the cat list to the server's answer, for a player
 * who owns Biscuit and Mochi. xUnit builds a new instance for each case, so the constructor opens
 * the dialog afresh and Dispose ends that game. The cases then press the dialog's buttons while
 * the deleteCat request is held or made to fail.
 */
namespace LumenCat.Tests;

public sealed class DeleteCatTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(player =>
    {
        player.WithCat("Biscuit");
        player.WithCat("Mochi");
    });

    public DeleteCatTests()
    {
        game.Click("Menu").Click("Menu_Cats").Settle().Click("CatList_Edit");
        // Several rows can carry this name; the first belongs to Biscuit, the cat that the cases
        // expect to lose.
        game.Click(game.Controls().First(control => control.Name == "Info_Release"));
    }

    private static DeleateCatControl Dialog => DeleateCatControl.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCatCriesAndTwoPressesSendOneDelete()
    {
        game.Wait(5).AssertShows("Biscuit loves living with you");
        Assert.Equal("cat_cry", Dialog.catForDeleate_master!.Animation.catAnimation.StateOf(0));

        // Holding the answer keeps the first delete pending, and hiding the loading cover by hand
        // lets a second press reach the button meanwhile. The count of one below shows that this
        // press sends nothing.
        game.Network.Hold("deleteCat");
        game.Click("Delete_Continue").Click("Delete_Confirm");
        UIManager.instance.HidenLoading();
        game.Click("Delete_Confirm").Network.Restore("deleteCat");
        game.WaitFor("Biscuit has set off").Click("Common_Close").AwaitCat().AssertHides("Biscuit");

        Assert.Equal(1, game.Network.Count("deleteCat"));
        Assert.Equal("Mochi", Assert.Single(PlayerData.instance.catList).catName);
        Assert.Equal("Mochi", game.RoomCat.myCatName);
    }

    [Fact]
    public void AFailedDeleteClosesTheDialogWithoutAFarewell()
    {
        game.Network.Fail("deleteCat");
        game.Click("Delete_Continue").Click("Delete_Confirm").Settle().AssertHides("Farewell").AssertHides("Are you sure?");

        Assert.Equal(2, PlayerData.instance.catList.Count);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Thai")]
    public void AnUnansweredDeleteSaysSoInThePlayersLanguage(string language)
    {
        LocalizationManager.Language = language;
        game.Network.Fail("deleteCat");

        game.Click("Delete_Continue").Click("Delete_Confirm").Settle();

        // The stored text contains bars that are not displayed, so they are removed before
        // comparing.
        game.AssertShows(LocalizationManager.Localize("Notification")).AssertShows(LocalizationManager.Localize("Common_NoAnswer").Replace("|", "", StringComparison.Ordinal));
        Assert.Empty(game.FlawedTexts());
    }

    [Fact]
    public void AnUnknownCatOpensNothing()
    {
        // The constructor left the dialog open for Biscuit. It has to be closed first, or the
        // check could not tell whether the unknown ID had opened it.
        game.Click("Delete_Keep");
        Dialog.InitDeleateCat("stray");

        Assert.False(Dialog.mainPanel.IsActive);
    }
}
