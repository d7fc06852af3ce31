/*
 * Covers rewards that may be claimed only once: daily snacks and stardust, calendar gifts, mail
 * and achievements. Tests claim through the client, claim again, and compare the client's copy of
 * the reward with what the server's player holds, often through Held. Time passes only where a
 * test advances the server's clock, so requests in a row fall on the same day. Deeds and tutorial
 * progress are set directly on the server's player.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The daily reward, the stamp calendar, the mailbox and achievements, against the real server.</summary>
public sealed class RewardRequestTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static PlayerData Mirror => PlayerData.instance;

    [Fact]
    public void TheDailyRewardFollowsTheCatsAndComesOnceADay()
    {
        using var game = TestGame.SignedIn(player => player.WithCat(change: cat => (cat.Friendship, cat.Happiness) = (80, 90)));

        game.Succeeds(data => data.getDailyReward(), "type=getDailyReward&{session}");
        Assert.Equal((0, 13, 2), (Mirror.dailyReward.coin, Mirror.dailyReward.cash, Mirror.dailyReward.itemList.Count));
        // Copied before the next request, which empties the reward. The order is by item id, the
        // order in which the bag is expected below.
        var snacks = Mirror.dailyReward.itemList.Select(snack => (snack.itemID, snack.number)).Order().ToList();

        game.Run(ManagerData.instance.getDailyReward());
        // A second request on the same day must clear the shown reward, and the server must have
        // paid the 13 stardust just once.
        Assert.Equal((0, 0), (Mirror.dailyReward.cash, Mirror.dailyReward.itemList.Count));
        Assert.Equal(Tuning.NewPlayer.Cash + 13, game.OnServer(player => player.Cash));
        Assert.Equal(snacks, game.OnServer(player => player.Bag()).Select(held => (held.Item.Id, held.Count)));

        game.Server.Clock.Advance(Day);
        Assert.Equal(true, game.Run(ManagerData.instance.getDailyReward()));
    }

    [Fact]
    public void NothingDailyIsGrantedOrUsedUpBeforeTheTutorialIsPassed()
    {
        using var game = TestGame.SignedIn(player => player.HasPassedTutorial = false);
        // Asks for both daily grants in one go. The clock stands still between the two calls, so
        // success after the tutorial shows that the refusals did not use up the day.
        object?[] Ask() => [game.Run(ManagerData.instance.getDailyReward()), game.Run(ManagerData.instance.getDailyGift())];

        Assert.DoesNotContain(true, Ask());
        game.OnServer(player =>
        {
            player.HasPassedTutorial = true;
            player.Save();
        });
        Assert.Equal([true, true], Ask());
    }

    [Fact]
    public void EveryCalendarDayGrantsWhatItShowsOnceAndTheCalendarStartsAgain()
    {
        using var game = TestGame.SignedIn();
        game.Succeeds(data => data.getDailyGiftList(), "type=getDailyGiftList&{session}");
        Assert.Equal(Enumerable.Range(1, 30), Mirror.dailyGiftList.Select(gift => gift.day));

        // Loops over a copy, because a list that changes during its own enumeration throws.
        foreach (var shown in Mirror.dailyGiftList.ToList())
        {
            var before = Held(game, shown.mainType, shown.subType);
            game.Succeeds(data => data.getDailyGift(), "type=getDailyGift&{session}");
            Assert.Equivalent(shown, Mirror.dailyGift);

            // Claiming again on the same day yields the day number alone, and the holding has
            // grown by one gift only.
            game.Run(ManagerData.instance.getDailyGift());
            Assert.Equivalent(new dailyGift { day = shown.day }, Mirror.dailyGift);
            Assert.Equal(before + shown.number, Held(game, shown.mainType, shown.subType));
            // Skips a day after each claim. The next gift must still be the next in the list, so a
            // missed day costs nothing.
            game.Server.Clock.Advance(2 * Day);
        }

        // Emptied so that the entries must come from the new reply. After 30 claims the current
        // gift is the first one again.
        Mirror.dailyGiftList.Clear();
        game.Succeeds(data => data.getDailyGiftListAndDay(), "type=getDailyGiftListAndDay&{session}");
        Assert.Equivalent(Mirror.dailyGiftList[0], Mirror.dailyGift);
    }

    [Fact]
    public void ClaimingTheMailGrantsItOnceAndAnswersWithWhatWasClaimed()
    {
        using var game = TestGame.SignedIn(player =>
        {
            Mailbox.Welcome(player);
            // Mail to another player, whose text must not turn up in this player's list.
            Mailbox.Send(Player.Create(player.Context, "Neighbour"), new Present(Present.Stardust, "", 9), "Private");
        });
        game.Succeeds(data => data.getMailboxList(), "type=getMailboxList&{session}");
        var waiting = Mirror.MailBoxList.ToList();
        // Taken before the claim: the present holding plus the mail's number. This works while no
        // two mails grant the same thing, as their numbers are not added together.
        var expected = waiting.ConvertAll(mail => Held(game, mail.mainType, mail.subType) + mail.number);
        Assert.Contains(waiting, mail => mail is { mainType: "token", subType: "Lumen" });
        Assert.DoesNotContain(waiting, mail => mail.details is "" or "Private");

        game.Succeeds(data => data.receiveAllMailboxItem(), "type=receiveAllMailboxItem&{session}");
        Assert.Equivalent(waiting, Mirror.MailBoxList, strict: true);

        // Claiming an empty mailbox succeeds with an empty list, and the totals below show that
        // nothing was granted twice.
        Assert.Equal(true, game.Run(ManagerData.instance.receiveAllMailboxItem()));
        Assert.Empty(Mirror.MailBoxList);
        Assert.Equal(expected, waiting.Select(mail => Held(game, mail.mainType, mail.subType)));
    }

    [Fact]
    public void AnAchievementIsAnnouncedOnceAndPaidOnce()
    {
        using var game = TestGame.SignedIn(player => player.Did(Deed.Feed, 7));
        game.Succeeds(data => data.getAchievementList(), "type=getAchievementList&{session}");
        // Seven feedings finish the goal of 5, whose progress stops at 5, and count as 7 towards
        // the goal of 100.
        Assert.Equal([("Complete", 5, 5), ("Inprogress", 7, 100)], [Standing("04"), Standing("05")]);

        game.Succeeds(data => data.achievementCheckComplete(), "type=achievementCheckComplete&{session}");
        Assert.Contains("numberofComplete: 1", string.Concat(game.Logged));
        game.Run(ManagerData.instance.achievementCheckComplete());
        // The finished achievement was counted by the request before, so none is new now.
        Assert.Equal(0, UIManager.instance.achievementCom);

        game.Succeeds(data => data.achievementRecive("04"), "type=achievementRecive&{session}&achi_id=04");
        // Refused in turn: one already paid, one unfinished, and an id that cannot be claimed.
        Assert.All(["04", "05", "99"], id => Assert.Equal(false, game.Run(ManagerData.instance.achievementRecive(id))));
        Assert.Equal((5, Tuning.NewPlayer.Cash + 5), (Mirror.achievementReward.value, game.OnServer(player => player.Cash)));
        game.Run(ManagerData.instance.getAchievementList());
        Assert.Equal(("Recived", 5, 5), Standing("04"));
    }

    [Fact]
    public void TheCountOfCompletedAchievementsIsLoggedEvenWhenTheLineIsDown()
    {
        using var game = TestGame.SignedIn();
        game.Network.Fail("achievementCheckComplete");
        game.Logged.Clear();
        Assert.Equal(false, game.Run(ManagerData.instance.achievementCheckComplete()));
        // The line comes first and has no number after it, as no reply arrived.
        Assert.Equal("complete : ", game.Logged[0]);
    }

    [Fact]
    public void OnlyTheClientsOwnAchievementsCanBeReportedAndOnlyAfterTheTutorial()
    {
        string[] ids = ["08", "09", "19", "25", "26"];

        // The server pays a report only for what it saw done: a toy brought out, a cat dressed in 13 pieces, a vote, five room cats.
        using var game = TestGame.SignedIn(player =>
        {
            player.Rooms = 5;
            player.Save();
            // Pairs every item with each of its positions and keeps one item per position, so the
            // 13 pieces worn below do not replace each other.
            var outfit = Catalogue.All.SelectMany(item => item.Positions, (item, position) => (position, item)).DistinctBy(worn => worn.position);
            player.WithCat(change: cat => outfit.Take(13).ToList().ForEach(worn => cat.Wear(worn.position, worn.item)));
            Enumerable.Range(0, 4).ToList().ForEach(i => player.WithCat($"Cat {i}"));
            player.Did(Deed.PlayWithToy);
            player.Did(Deed.Vote);
        });
        Mirror.tutorial = false;
        // Before the tutorial the client refuses by itself: no request may be sent at all.
        Assert.Equal(false, game.Run(ManagerData.instance.achievementCilentUpdate("08")));
        Assert.Empty(game.Network.Sent);

        Mirror.tutorial = true;
        Assert.Equal(false, game.Run(ManagerData.instance.achievementCilentUpdate("01")));
        // Each id is reported twice, and the repeat must succeed too without changing the outcome.
        foreach (var id in ids.Concat(ids))
        {
            game.Succeeds(data => data.achievementCilentUpdate(id), $"type=achievementCilentUpdate&{{session}}&achi_id={id}");
        }

        game.Run(ManagerData.instance.getAchievementList());
        Assert.Equal(ids, Mirror.AchievementList.Where(goal => goal.status == "Complete").Select(goal => goal.achievementID));
        // Each accepted report is followed by one check for completed achievements: 5 ids twice
        // make 10. The failed attempts inside Succeeds and the refused "01" add none.
        Assert.Equal(2 * ids.Length, game.Network.Count("achievementCheckComplete"));
    }

    /// <summary>
    /// Throws unless the loaded list has exactly one achievement with this id.
    /// </summary>
    private static (string, int, int) Standing(string id) =>
        Mirror.AchievementList.Where(goal => goal.achievementID == id).Select(goal => (goal.status, goal.process, goal.maxProcess)).Single();

    /// <summary>
    /// Reads the server's holding for a reward's kind. For kinds other than the three named,
    /// subType is taken as an item id.
    /// </summary>
    private static int Held(TestGame game, string kind, string subType) => game.OnServer(player => kind switch
    {
        "coin" => player.Coins,
        "stardust" => player.Cash,
        "token" => player.Tokens(subType),
        _ => player.Holds(subType),
    });
}
