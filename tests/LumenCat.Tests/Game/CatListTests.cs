/*
 * Tests the cat list: its order, lock and hiding switches, the way from a row to its cat, and
 * releasing cats. Each test starts in the room with the same three cats, opens the list through
 * the menu and presses buttons inside a named row. Results are read from the visible rows, from
 * the cat standing in the room and from the number of requests sent. Edits must survive a restart,
 * which loads them from the server again.
 */
namespace LumenCat.Tests;

public sealed class CatListTests : IDisposable
{
    private static readonly string[] Names = ["Mochi", "Biscuit", "Pepper"];

    private readonly TestGame game = TestGame.AtHome(player => Array.ForEach(Names, name => player.WithCat(name)));

    private static UIManager Ui => UIManager.instance;

    /// <summary>
    /// Evaluated anew at each use, so it follows moves and releases. Inactive rows are left out.
    /// </summary>
    private static IEnumerable<MyCatListSlot> Rows => Ui.myCatlistContentPanel.All<MyCatListSlot>().Where(row => row.Object.IsActive);

    private static IEnumerable<string> ShownOrder => Rows.Select(row => row.catName.Text);

    private static string RoomCatName => PlayerData.instance.catList.Single(cat => cat.catUUID == MainCatMechanic.instance.myCat.myCatUUID).catName;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CatList_Done")]
    [InlineData("MyCatListMenu_back")]
    public void OrderLockAndHidingHoldAfterARestart(string wayOut)
    {
        Open().Click("CatList_Edit");
        // Mochi down gives Biscuit, Mochi, Pepper; Pepper up then gives Biscuit, Pepper, Mochi.
        Press("Mochi", "Down");
        Press("Pepper", "Up");
        Press("Pepper", "Info_Unlocked");
        Press("Biscuit", "Info_Public");
        game.Click(wayOut).Settle().Wait(seconds: 2);
        Assert.Equal("Mochi", RoomCatName);
        // One way out leaves the list open and the other may close it, so it is reopened only when
        // needed.
        if (!Ui.uiCatList.IsActive)
        {
            game.Click("Menu_Cats").Settle();
        }

        Assert.Equal(["Biscuit", "Pepper", "Mochi"], ShownOrder);
        game.Click("MyCatListMenu_back").Settle();
        // Two moves end in a single request, sent for the final order.
        Assert.Equal(1, game.Network.Count("setSortCat"));

        game.Restart().ToSignIn().Click("Login_Guest").Settle().AwaitCat();
        Open().Click("CatList_Edit");
        // The second value is true for a locked cat and the third for a hidden one: unLock_button
        // shows while locked, catPublic_button while hidden.
        Assert.Equal(
            [("Biscuit", false, true), ("Pepper", true, false), ("Mochi", false, false)],
            Rows.Select(row => (row.catName.Text, row.unLock_button.Object.IsActive, row.catPublic_button.Object.IsActive)));
    }

    [Fact]
    public void RowsStopAtTheEndsAndAnUnchangedOrderIsNotSent()
    {
        Open().Click("CatList_Edit");
        Press("Mochi", "Up");
        Press("Pepper", "Down");
        Assert.Equal(Names, ShownOrder);
        game.Click("CatList_Done").Settle();
        Assert.Equal(0, game.Network.Count("setSortCat"));
    }

    [Fact]
    public void AFailedHideIsTakenBack()
    {
        game.Network.Fail("setCatHidden");
        Open().Click("CatList_Edit");
        Press("Mochi", "Info_Public").Click("Common_Close").AssertHides("Hidden");
    }

    [Fact]
    public void ARowLeadsToItsCatExceptWhileEditing()
    {
        // This click must do nothing, as the next step still needs the editing mode's Done button.
        Open().Click("CatList_Edit").ClickAt(Row("Pepper").catName.Object.ScreenFrame.Centre).Settle();
        game.Click("CatList_Done").ClickAt(Row("Pepper").catName.Object.ScreenFrame.Centre).Settle().Wait(seconds: 2);
        Assert.Equal("Pepper", RoomCatName);
        game.Click("Home_Feed");
    }

    [Fact]
    public void ARowReleasesItsCatOnlyOnceItIsUnlocked()
    {
        Open().Click("CatList_Edit");
        Press("Mochi", "Info_Unlocked");
        Press("Mochi", "Info_Release").AssertShows(LocalizationManager.Localize("MyCats_5")).Click("Common_OK");
        // The button is named after the present state, so pressing Info_Locked unlocks.
        Press("Mochi", "Info_Locked");
        Press("Mochi", "Info_Release").Click("Delete_Continue").Click("Delete_Confirm").Settle().Click("Common_Close");
        Assert.Equal(Names[1..], ShownOrder);

        game.Click("MyCatListMenu_back").Settle().Click("MainMenu_top_back").Settle().Wait(seconds: 2);
        Assert.Equal("Biscuit", RoomCatName);
    }

    [Fact]
    public void TheInformationPanelReleasesAllButTheLastCat()
    {
        // The value is both the number of cats released so far and the index of the next one:
        // after 1, Biscuit and Pepper remain and Biscuit is in the room.
        foreach (var gone in (int[])[1, 2])
        {
            game.Click("Info").Click("Info_Release").Click("Delete_Confirm").Settle().Wait(seconds: 1);
            Assert.Equal(Names[gone..], ShownOrder);
            game.Click("MyCatListMenu_back").Settle().Click("MainMenu_top_back").Settle().Wait(seconds: 2);
            Assert.Equal(Names[gone], RoomCatName);
        }

        // The last cat is refused with the same message as a locked one, from the panel and from
        // the list alike.
        var refusal = LocalizationManager.Localize("MyCats_5");
        game.Click("Info").Click("Info_Release").AssertShows(refusal).Click("Common_OK").Click("information_back").Settle();
        Open().Click("CatList_Edit");
        Press("Pepper", "Info_Release").AssertShows(refusal);
    }

    private static MyCatListSlot Row(string name) => Rows.Single(row => row.catName.Text == name);

    private TestGame Open() => game.Click("Menu").Settle().Click("Menu_Cats").Settle();

    /// <summary>
    /// Looks the button up inside the cat's own row, since other rows hold buttons of the same
    /// name.
    /// </summary>
    private TestGame Press(string cat, string button) => game.Click(Row(cat).editPanel.Find(button)!).Settle().Step(3);
}
