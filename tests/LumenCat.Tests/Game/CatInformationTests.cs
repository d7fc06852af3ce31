/*
 * Plays the cat's card, its information panel and its comment editor through a simulated game and
 * checks that they agree with each other, with the cat's data and with the server. The first test
 * compares card, panel and room model for several cats. The switch and comment tests let the
 * server answer "-1" to see that a refused change does not show. Reloading before a read makes a
 * flag or text come from the server's answer, not from what the last click left in memory.
 */
namespace LumenCat.Tests;

public sealed class CatInformationTests
{
    private static MyCatProfile Card => MainGamePlay.instance.currentMyCatProfile!;

    /// <summary>
    /// Runs the load of all cat data before reading the card, so call it only when the screen no
    /// longer matters to the test.
    /// </summary>
    private static Cat Reloaded(TestGame game)
    {
        game.Run(ManagerData.instance.getAllCatData());
        return Card.Cat!;
    }

    [Fact]
    public void CardPanelAndModelAgreeForEveryCat()
    {
        // The fixed seed gives the same five cats on each run.
        var random = new Random(5);
        using var game = TestGame.AtHome(player => Array.ForEach(["Ada", "Bo", "Cleo", "Dot", "ประทุม"], name => player.WithCat(name, Genes.Random(random))));

        foreach (var cat in PlayerData.instance.catList)
        {
            game.Run(UIManager.instance.MoveToMyCat(cat.catUUID));
            game.AwaitCat().Wait(seconds: 1).Click(Card.infomationButton);

            var (panel, genes) = (CatInformationControl.instance, MainCatMechanic.instance.myCat.catDNA);
            var traits = panel.traits;
            Assert.Equal(
                (cat.catName, Card.patternAndColor.Text, Card.eyes.Text, Card.imageGender.Texture, Card.gender.Text.ToLowerInvariant()),
                (panel.catnName.Text, traits.textPatternAndColor.Text, traits.textEyes.Text, panel.imageGender.Texture, panel.textGender.Text));
            // The card joins body, ears and tail into one text that may go on after them, so only
            // its start is compared.
            Assert.StartsWith($"{traits.textBody.Text}, {traits.textEars.Text}, {traits.textTail.Text}", Card.shapeCat.Text);
            Assert.StartsWith(traits.textBirthdate.Text, Card.birthdate.Text);
            Assert.Equal(
                (genes.body!.BodyName, genes.eyeBrow!.EyebrowName, genes.eyelash!.Eyelash),
                (traits.textBody.Text, traits.textEyebrow.Text, traits.textEyelash.Text));
            Assert.StartsWith($"Name: {cat.catName}\nUUID: {cat.catUUID}\nRarity: {cat.rarity}\n", panel.showInfomation.Text);
            Assert.Empty(game.FlawedTexts());
            game.Click("information_back").Settle();
        }
    }

    [Theory]
    [InlineData("setCatLock", "Unlocked", "Locked")]
    [InlineData("setCatHidden", "Public", "Hidden")]
    public void ASwitchShowsWhatTheServerKeeps(string word, string off, string on)
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // True when either flag is set. Each case touches one switch of a fresh cat, so one check
        // serves both.
        bool IsKept() => Reloaded(game) is { isLocked: true } or { catHidden: true };

        game.Click(Card.infomationButton).Click(off).Wait(seconds: 1).WaitFor(on);
        Assert.True(IsKept());

        // The label must still read as switched on after the refused click. The panel is then
        // reopened, and the same click succeeds once the normal answer is restored.
        game.Network.Answer(word, "-1");
        game.Click(on).Wait(seconds: 1).WaitFor(on);
        game.Network.Restore(word);
        game.Click("information_back").Settle().Click(Card.infomationButton).Click(on).Wait(seconds: 1).WaitFor(off);
        Assert.False(IsKept());
    }

    [Fact]
    public void ATextThatIsTooLongComesBackToBeShortened()
    {
        using var game = TestGame.AtHome(player => player.WithCat());
        // Five characters repeated 14 times make 70. With "!" added the text has 71 and is refused
        // before any request, while the 70 are saved whole, trailing space included.
        var longest = string.Concat(Enumerable.Repeat("purr ", 14));

        Write(game, longest + "!").AssertShows(LocalizationManager.Localize("Comment_1")).Click("Common_OK").Step();
        Assert.Equal(longest + "!", UIManager.instance.uiNotificationPopUp_topic_InputField.Text);
        Assert.Equal(0, game.Network.Count("setCatText"));
        game.Type(longest).Click("Comment_Save").Wait(seconds: 1);

        Assert.Equal((longest, longest), (Card.catCommentText.Text, Reloaded(game).catText));
    }

    [Fact]
    public void AFailedSaveRestoresTheOldText()
    {
        using var game = TestGame.AtHome(player => player.WithCat(change: cat => cat.Text = "Loves boxes"));
        game.Network.Answer("setCatText", "-1");

        Write(game, "Hates baths").WaitFor(LocalizationManager.Localize("Comment_Failed"));

        Assert.Equal(("Loves boxes", "Loves boxes"), (Card.catCommentText.Text, Card.Cat!.catText));
    }

    /// <summary>
    /// Returns right after the save is clicked, so the caller must wait for the outcome it expects.
    /// </summary>
    private static TestGame Write(TestGame game, string text) => game.Click(Card.writeButton).Type(text).Click("Comment_Save");

    [Theory]
    [InlineData("en")]
    [InlineData("th")]
    public void TheLongestCoatNameKeepsItsFullSizeOnTwoLines(string language)
    {
        // This cat's coat has every part a coat's name can have.
        using var game = TestGame.AtHome(player => player.WithCat("Ada", Genes.Random(new Random(0))), new TestSetup { Language = language });
        game.AwaitCat().Wait(seconds: 1).Click(Card.infomationButton).Wait(seconds: 1);

        var coat = CatInformationControl.instance.traits.textPatternAndColor;
        // An equal laid-out size means that the text was wrapped, not shrunk to fit.
        Assert.Equal((2, coat.Size), (coat.Layout.Lines.Count, coat.Layout.Size));
    }
}
