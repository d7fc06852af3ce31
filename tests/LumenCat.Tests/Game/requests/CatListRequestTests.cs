/*
 * Tests how cat records reach the client's list. Some cases run against the test server, others
 * hand a reply text straight to setCatList or tempcat to pin down the reader's choices. The
 * dummy-cat test walks through one sequence of batch, save, new batch and saved list, where each
 * step depends on the ids of the one before. The tests read the result from the shared PlayerData
 * instance, so a game must be signed in first.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Cat records, the player's cat list and the developer's test cats.</summary>
public sealed class CatListRequestTests
{
    /// <summary>
    /// Looked up afresh each time, so a list replaced by a reply is never read from a stale
    /// reference.
    /// </summary>
    private static List<Cat> Cats => PlayerData.instance.catList;

    [Fact]
    public void TheListMirrorsTheRoomCatsInTheirOrder()
    {
        // The cats are created against their sort order, 9 before 2, so that creation order cannot
        // pass for the right one. The hotel cat must not appear in the list.
        using var game = TestGame.SignedIn(player =>
        {
            player.WithCat("Last", change: cat => cat.Sort = 9);
            player.WithCat("Away", inHotel: true);
            player.WithCat("First", Genes.Plain, change: cat =>
            {
                (cat.Sort, cat.Popularity, cat.Likes, cat.Gifts, cat.Text, cat.IsLocked) = (2, 35, 4, 5, "เหมียว", true);
                cat.RestsUntil = player.Context.Seconds + 600;
                cat.Wear("CHat", Catalogue.Get("A1601"));
            });
        });

        game.Check(data => data.getAllCatData(), "type=getAllCatData&{session}", Opens.Notice);

        Assert.Equal(["First", "Last"], Cats.Select(cat => cat.catName));
        var first = Cats[0];
        Assert.Equal(("3", 35, 4, 5, "เหมียว", true, false), (first.catRank, first.popularity, first.like, first.gift, first.catText, first.isLocked, first.catHidden));
        Assert.Equal((Tuning.Needs.NewFriendship, Tuning.Needs.NewHappiness, Tuning.Needs.NewSatiety), (first.friendship, first.happiness, first.satiety));
        // The client gets the seconds left, not a point in time. The rest was set to 600 seconds
        // ahead, and the range leaves ten seconds for the test itself to run.
        Assert.InRange(first.staminaTimeStamp, 590, 600);
        Assert.Equal((Genes.Plain.Text, GeneticsCat.SlotCount), (first.slotDNA, first.slotDNAList.Count));
        Assert.NotNull(first.catDNAStructure);
        // In this reply a worn costume fills its slot with number 0 and adds nothing to itemList.
        Assert.Equal(("A1601", "Hat", 0), (first.costumeHat.itemID, first.costumeHat.mainType, first.costumeHat.number));
        Assert.Empty(first.itemList);
    }

    /// <summary>
    /// Entries whose DNA cannot be read are dropped one by one, and the rest are sorted with a
    /// missing sortCat first. With "data" present the last catList inside it wins and the top-level
    /// one is ignored, even if that leaves the list empty. An unreadable field or a missing list
    /// fails the whole reply and keeps the old cats.
    /// </summary>
    [Theory]
    [InlineData("""{"catList":[{"catUUID":"b","sortCat":2},{"catUUID":"x","slotDNA":"#1$"},{"catUUID":"y","slotDNA":"#z$"},{"catUUID":"a"}]}""", true, "a b")]
    [InlineData("""{"data":[{"catList":[{"catUUID":"a"}]},{"catList":[{"catUUID":"b"}]},{}],"catList":[{"catUUID":"c"}]}""", true, "b")]
    [InlineData("""{"data":[{}],"catList":[{"catUUID":"c"}]}""", true, "")]
    [InlineData("""{"catList":[{"catUUID":"a"},{"catLock":"maybe"}]}""", false, "old")]
    [InlineData("""{"cats":[]}""", false, "old")]
    [InlineData(null, false, "old")]
    public void TheReaderSkipsBadDnaAndKeepsTheListWhenItFails(string? reply, bool result, string ids)
    {
        using var game = TestGame.SignedIn();
        Cats.Add(new Cat { catUUID = "old" });

        Assert.Equal(result, game.Run(ManagerData.instance.setCatList(reply)));
        Assert.Equal(ids, string.Join(' ', Cats.Select(cat => cat.catUUID)));
    }

    /// <summary>
    /// catRarity wins when both keys are present, and Rarity is used only in its absence.
    /// </summary>
    [Theory]
    [InlineData("""{"Rarity":"Rare","catRarity":"Epic"}""", "Epic")]
    [InlineData("""{"Rarity":"Rare"}""", "Rare")]
    public void RarityHasTwoKeys(string record, string rarity) => Assert.Equal(rarity, ManagerData.tempcat(ReplyRecord.Parse(record)!).rarity);

    [Fact]
    public void ASavedTestCatOutlivesItsBatchAndOnlyADeveloperSeesAny()
    {
        using var game = TestGame.SignedIn();
        List<string> Ids() => Cats.ConvertAll(cat => cat.catUUID);
        game.Server.Settings.IsDeveloper = true;

        game.Check(data => data.hundredCatDummy(), "type=hundredCatDummy");
        var batch = Ids();
        Assert.Equal(100, batch.Count);
        // Asking again returns the same hundred ids, so the batch is stored and not drawn anew.
        game.Run(ManagerData.instance.hundredCatDummy());
        Assert.Equal(batch, Ids());

        game.Succeeds(data => data.saveCatDummy(batch[7]), $"type=saveCatDummy&catUUID={batch[7]}");
        game.Check(data => data.newRandomHundredCatDummy(), "type=newRandomHundredCatDummy");
        Assert.StartsWith(" Text {\"catList\":[{", game.Logged.Last(line => line.StartsWith(" Text ", StringComparison.Ordinal)), StringComparison.Ordinal);
        // None of the hundred new ids was in the old batch, so the saved cat is not mixed in
        // either. It turns up only in getCatsDummy below.
        Assert.Equal(100, Ids().Except(batch).Count());
        game.Check(data => data.getCatsDummy(), "type=getCatsDummy");
        Assert.Equal([batch[7]], Ids());

        game.Server.Settings.IsDeveloper = false;
        var manager = ManagerData.instance;
        Assert.All([manager.hundredCatDummy(), manager.newRandomHundredCatDummy(), manager.getCatsDummy(), manager.saveCatDummy(batch[7])], routine =>
        {
            // The log is emptied before each routine so that the single line expected belongs to
            // that routine alone.
            game.Logged.Clear();
            game.Run(routine);
            Assert.Equal(["Something wrong : -1"], game.Logged);
        });
    }
}
