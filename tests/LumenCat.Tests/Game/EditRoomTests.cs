/*
 * Furnishes the room through its editor and checks the slot's item ID, the sprite in the room and
 * the requests sent. Editing fills the bag and opens the editor from the menu; each test then
 * picks a category and presses pieces by their displayed names. Requests are refused or held in
 * some cases to see what the room keeps and when an answer still counts.
 */
namespace LumenCat.Tests;

public sealed class EditRoomTests
{
    private static MainRoomControl Room => MainRoomControl.instance;

    [Fact]
    public void EverySlotIsFilledSwappedAndEmptied()
    {
        (string Type, string Position, string First, string Second, Func<Sprite> Shown)[] slots =
        [
            ("Cat Bed", "RBed", "R1002", "R1001", () => Room.roomBed),
            ("Decoration", "RDecoration", "R2002", "R2001", () => Room.roomDecoration),
            ("Floor", "RToys", "R5101", "R5001", () => Room.roomToysBoxA),
            ("Scratcher", "RScratcher", "R3002", "R3001", () => Room.roomScratcher),
            ("Ceiling", "RCeiling", "R4002", "R4001", () => Room.roomCeiling),
            ("Theme", "RTheme", "R0004", "R0002", () => Room.roomThemeA),
        ];
        // Each slot gets two pieces, one of each. A placed piece therefore disappears from the
        // list and comes back when it is replaced or put away.
        using var game = Editing([.. slots.SelectMany(slot => new[] { slot.First, slot.Second })]);

        // Nothing is dragged about: the player is told so beside the categories.
        game.AssertShows("Each piece has its own place in the room");
        foreach (var (type, position, first, second, shown) in slots)
        {
            // Looks the slot up again at each call, so it reads the ID that is there after the
            // latest press.
            string Placed() => CatSlot.Find(position)!.Get(Room.myCatObject!).itemID;
            game.Click($"Type_{type}").Click(NameOf(first)).Settle().AssertHides(NameOf(first));
            Assert.Equal(first, Placed());

            game.Click(NameOf(second)).Settle().AssertShows(NameOf(first));
            Assert.Equal(second, Placed());
            // A piece's picture is stored either under its plain ID or with _1 added, so the
            // second name is tried when the first finds nothing.
            Assert.Same(App.Resources.Texture($"spriteFurniture/{second}") ?? App.Resources.Texture($"spriteFurniture/{second}_1"), shown().Texture);

            // The second press meets an empty slot and must send nothing, as the count of removals
            // at the end confirms.
            game.Click("Put away").Settle().AssertShows(NameOf(second)).Click("Put away").Click("editroom_back");
            // An emptied slot shows no texture, except the theme, which falls back to R0001_1 so
            // that the room keeps its walls.
            Assert.Equal(("", type == "Theme" ? "R0001_1" : null), (Placed(), shown().Texture?.Name));
        }

        // Filling, swapping and emptying use a different request each, so six slots make six of
        // each kind.
        Assert.All(["setSingleItemCat", "switchSingleItemCat", "deleteSingleItemCat"], word => Assert.Equal(slots.Length, game.Network.Count(word)));
        game.Click("editroom_back (MainRoom)").Click("MainMenu_top_back").Settle().AssertShows("Scan");
    }

    [Fact]
    public void PagesAreAddedAsNeededAndAFailedRequestChangesNothing()
    {
        // Gives R1001 to R1009, enough pieces that the ninth is only reached after turning the
        // page twice.
        using var game = Editing([.. Enumerable.Range(1001, 9).Select(number => $"R{number}")]);
        game.Click("Type_Cat Bed").Click("Next").Wait(1).Click("Next").Wait(1);
        Assert.Contains("InitSubMenu\nitemID :R1009\n_thisItem.itemID :R1009", string.Join('\n', game.Logged), StringComparison.Ordinal);
        // After the refusal the editor must still be on its third page and the bed still without a
        // texture.
        game.Network.Answer("setSingleItemCat", "-1");
        game.Click(NameOf("R1009")).Settle();
        Assert.Equal((1, 3, null), (game.Network.Count("setSingleItemCat"), EditRoomControl.instance.current._pageCount, Room.roomBed.Texture));
    }

    [Fact]
    public void APieceAnsweredAfterTheEditorClosedStandsInTheRoom()
    {
        using var game = Editing("R1001");
        game.Click("Type_Cat Bed");
        game.Network.Hold("setSingleItemCat");
        // The request stays held for 31 seconds and while both back buttons are pressed, so its
        // answer arrives when the editor is already closed.
        game.Click(NameOf("R1001")).Wait(31).Click("editroom_back").Click("editroom_back (MainRoom)").Settle();
        game.Network.Restore("setSingleItemCat");
        game.Wait(1);
        Assert.Equal(("R1001", "R1001"), (Room.myCatObject!.roomBed.itemID, Room.roomBed.Texture?.Name));
    }

    [Fact]
    public void TheBrowserListsEachPieceOnceHoweverOftenItIsFilled()
    {
        // The third item is a costume, which the browser must leave out; that makes two entries,
        // and filling it twice must not add to them.
        using var game = Editing("R1001", "R2001", "A1001");
        var browser = game.Scene.Ui.All<EditFurnitureController>().Single();
        browser.SetActive(true);
        browser.InitEdit();
        browser.InitEdit();
        game.Step(5);
        Assert.Equal(2, browser.editFurnitureContent.Children.Count);
    }

    /// <summary>
    /// Buttons carry the displayed name, so the ID is translated first. An ID that the item list
    /// does not know would fail here.
    /// </summary>
    private static string NameOf(string itemID) => ItemManager.instance.Find(itemID)!.itemName;

    private static TestGame Editing(params string[] bag) => TestGame.AtHome(player =>
    {
        player.WithCat();
        Array.ForEach(bag, itemID => player.Give(itemID, 1));
    }).Click("Menu").Click("Menu_EditRoom");
}
