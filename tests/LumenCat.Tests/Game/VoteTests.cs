/*
 * Plays the vote page from the menu, once with a full vote paid for by a gift and once with no
 * candidates. Buttons count from 1 and catForVote from 0, so "Candidate 4" is index 3.
 */
namespace LumenCat.Tests;

public sealed class VoteTests
{
    private static VoteSystemControl Vote => VoteSystemControl.instance;

    /// <summary>
    /// The order of the two conditions matters, because Model is read only for a stage that is
    /// running.
    /// </summary>
    private static int CatsShown => Vote.catVote.Count(stage => stage.IsRunning && stage.Model!.IsRunning);

    [Fact]
    public void AGiftBoughtHereVotesForTheZoomedCatAndTheNextFiveTakeTaps()
    {
        using var game = TestGame.AtHome(player => player.WithCat()).Click("Menu").Click("Menu_Vote").Wait(seconds: 1);
        var chosen = PlayerData.instance.catForVote[3].cat;
        game.Click("Candidate 4").Wait(seconds: 1).AssertShows(chosen.catName);
        // Zooming in leaves the chosen cat alone on the stage. After the vote below, five are
        // shown again.
        Assert.Equal((1, true), (CatsShown, Vote.voteAnimator.Object.Scale.X > 2));

        game.Click("Vote_Give").Click("Shop_Gifts").Click("Daisy Bouquet").Click("Common_Buy").Click("Buy x1").Settle();
        game.Click("Shop_ToGiftBag").Click("Daisy Bouquet x1").WaitFor("stardust").Click("Common_OK").Wait(seconds: 2);
        Assert.Equal(chosen.catUUID, game.Network.Sent.Single(form => form.Word == "voteCat")["catUUID"]);
        Assert.Equal((5, game.OnServer(player => player.Cash)), (CatsShown, PlayerData.instance.playerCash));

        game.Click("Candidate 2").Wait(seconds: 1).Click("Vote_Others").Click("Vote_back").Click("Menu_Settings");
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("""{"catForVote":[]}""")]
    public void WithoutCandidatesTheStageIsEmptyAndCanBeLeft(string reply)
    {
        using var game = TestGame.AtHome();
        game.Network.Answer("getCatForVote", reply);
        game.Click("Menu").Click("Menu_Vote").Wait(seconds: 1);
        Assert.Equal(0, CatsShown);
        game.Click("Vote_back").Click("Menu_Settings");
    }
}
