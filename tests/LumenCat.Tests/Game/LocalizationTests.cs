/*
 * Checks how sheet text becomes labels: parsing rows, choosing and flipping the language, filling
 * markers, and replacing built-in texts with an online sheet. Most tests put a sheet into the
 * settings under the online key and have it read, which avoids the network. The online tests
 * instead script the server's replies and restart the game, so what one start stored is what the
 * next one finds. Language and the loaded texts are reached through static members of
 * LocalizationManager, while settings and scene belong to each test's own game.
 */
using static LumenCat.Game.LocalizationManager;

namespace LumenCat.Tests;

public sealed class LocalizationTests : IDisposable
{
    private const string Header = "Key,English,Thai\n";
    /// <summary>
    /// These words pick out the version request and the sheet request when replies are set, held or
    /// counted.
    /// </summary>
    private const string VersionWord = "getLocalizeVersion", SheetWord = "dnaData";

    private readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Quoted fields may hold commas, and [comma] becomes one with the spaces around it kept.
    /// [Newline], a lone carriage return and blank lines all pass as row breaks. A later row for
    /// the same key wins, unless it is short of columns: "A,short" leaves "whole" in place.
    /// </summary>
    [Theory]
    [InlineData("A,\"one, two\",\"x, y\"", "one, two")]
    [InlineData("A, one[comma]two ,x", " one,two ")]
    [InlineData("A,,x", "")]
    [InlineData("B,b,x[Newline]A,one,x", "one")]
    [InlineData("B,b,x\rC,c,x\r\n\r\nA,one,x", "one")]
    [InlineData("A,first,x\nA,second,x", "second")]
    [InlineData("A,whole,x\nA,short\nB,b,x", "whole")]
    public void ASheetIsCutIntoTexts(string rows, string expected)
    {
        ReadSheet(rows);
        Assert.Equal(expected, Localize("A"));
    }

    [Fact]
    public void TheFirstLookUpReadsTheBuiltInSheetsAndWhatIsMissingIsAnError()
    {
        // No sheet was read beforehand, so this look-up has to load the built-in ones itself.
        Assert.Equal("Retry", Localize("Start_Retry"));
        // Keys are case-sensitive: only the capitals differ from the key that was just found.
        Assert.Equal("Translation not found: start_retry", Assert.Throws<KeyNotFoundException>(() => Localize("start_retry")).Message);
        Language = "Welsh";
        Assert.Equal("Language not found: Welsh", Assert.Throws<KeyNotFoundException>(() => Localize("Start_Retry")).Message);
    }

    /// <summary>
    /// A known stored choice beats the device. A device language without texts gives English, and
    /// so does an unknown stored choice: "Welsh" on a Thai device does not fall back to Thai.
    /// </summary>
    [Theory]
    [InlineData(null, "th", Thai, English)]
    [InlineData(null, "de", English, Thai)]
    [InlineData(Thai, "en", Thai, English)]
    [InlineData("Welsh", "th", English, Thai)]
    public void TheLanguageComesFromTheStoredChoiceOrTheDeviceAndFlips(string? stored, string device, string first, string flipped)
    {
        game.Shell.Language = device;
        if (stored is not null)
        {
            game.Settings.Set(ChangeLanguage.LanguageKey, stored);
        }

        var button = game.Scene.Logic.Add<ChangeLanguage>();
        Assert.Equal(first, Language);
        button.SetLocalization();
        Assert.Equal(flipped, Language);
        // A second component chooses the language afresh, so the flipped one survives only because
        // the flip was stored.
        game.Scene.Logic.Add<ChangeLanguage>();
        Assert.Equal(flipped, Language);
    }

    [Fact]
    public void ALabelFollowsTheLanguageUntilItIsDestroyed()
    {
        // The verbatim string puts a backslash and an n into the sheet as two characters, which
        // the label must turn into a real line break. In the Thai text, with textLongSize at 80,
        // the first bar vanishes and the second becomes a line break.
        ReadSheet(@"A,{0} cats\nhere,แมว|{0}|ตัว");
        var label = LabelWith(new LocalizedText { LocalizationKey = "A", FixText = ["3"], textLongSize = 80 });
        Assert.Equal("3 cats\nhere", label.Text);

        Language = Thai;
        Assert.Equal("แมว3\nตัว", label.Text);

        label.Object.Destroy();
        // The step lets the destruction take effect before the language changes; the label object
        // can still be read and must keep its Thai text.
        game.Step();
        Language = English;
        Assert.StartsWith("แมว", label.Text);
    }

    [Fact]
    public void OnlyMarkersThatHaveAValueAreFilled()
    {
        ReadSheet("A,[Cat Name] met [Friend Cat Name] {0} [Price],x");
        var text = new LocalizedText { LocalizationKey = "A", catName = "Mochi", FriendCatName = "Tofu" };
        var label = LabelWith(text);
        // The argument fills {0} and the two names fill their markers, but nothing supplies
        // [Price], so it stays as written.
        text.Localize(["today"]);
        Assert.Equal("Mochi met Tofu today [Price]", label.Text);
    }

    /// <summary>
    /// The gender is matched without regard to case, and a cat without genes is spoken of as
    /// female.
    /// </summary>
    [Theory]
    [InlineData(true, "Male", "He is Mochi: his bowl is for him")]
    [InlineData(false, "male", "He is Tofu: his bowl is for him")]
    [InlineData(true, "Female", "She is Mochi: her bowl is for her")]
    [InlineData(false, null, "She is Tofu: her bowl is for her")]
    public void ACatLabelUsesTheCatsNameAndPronouns(bool isNewCat, string? gender, string expected)
    {
        ReadSheet("A,[He/She] is {0}: [his/her] bowl is for [him/her],x");
        var genes = gender is null ? null : new DNAStructure { gender = new GenderResource { Gender = gender } };
        // The player's cats are set up before the label, because LabelWith steps the game and the
        // label then needs them. The new cat is also in the list, behind Tofu, so the two settings
        // of isNewCat must give different names.
        var player = game.Scene.Logic.Add<PlayerData>();
        player.newCat = new Cat { catName = "Mochi", catDNAStructure = genes };
        player.catList = [new Cat { catName = "Tofu", catDNAStructure = genes }, player.newCat];

        var label = LabelWith(new LocalizedTextCatName { LocalizationKey = "A", isNewCat = isNewCat });
        Language = English;
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void TheShopkeeperHoldsEachLineForFiveSecondsAndSaysThemAll()
    {
        var label = LabelWith(new LocalizedTextCatRandomText());
        var said = new HashSet<string>();
        // The half second keeps each reading away from the change: a line read at 0.5 is checked
        // at 3.5, and the next is read at 5.5. Twelve turns give all three lines time to come up.
        game.Wait(seconds: 0.5f);
        for (var turn = 0; turn < 12; turn++)
        {
            var line = label.Text;
            game.Wait(seconds: 3);
            Assert.Equal(line, label.Text);
            said.Add(line);
            game.Wait(seconds: 2);
        }

        Assert.Equal(3, said.Count);
    }

    [Fact]
    public void TheOnlineSheetOverridesInThePlayersLanguageAndIsFetchedOncePerVersion()
    {
        game.Settings.Set(ChangeLanguage.LanguageKey, Thai);
        Assert.Equal("หนึ่ง", StartWith("1", Header + "Start_Retry,one,หนึ่ง"));
        // The version is unchanged, so the new sheet on the server is not fetched and the stored
        // text stays; only version 2 brings the second fetch.
        Assert.Equal("หนึ่ง", StartWith("1", Header + "Start_Retry,two,สอง"));
        Assert.Equal("สอง", StartWith("2", Header + "Start_Retry,two,สอง"));
        Assert.Equal(2, game.Network.Count(SheetWord));
    }

    [Theory]
    [InlineData("-3", Header + "Start_Retry,two,x")]
    [InlineData("2", "-3")]
    [InlineData("2", "")]
    public void AFailureIsNeverCached(string version, string sheet)
    {
        const string Good = Header + "Start_Retry,one,x";
        StartWith("1", Good);
        StartWith(version, sheet);
        // Version and sheet must both stay at the last good pair. Were the version stored without
        // its sheet, the next start would take the old texts for current ones.
        Assert.Equal(("1", Good), (game.Settings.GetString(LocalizeOnline.VersionKey), game.Settings.GetString(OnlineSheetKey)));
    }

    [Fact]
    public void ASheetThatIsSlowerThanTheSplashStillArrivesFromTheLocalServer()
    {
        using var started = TestGame.Start(new() { Language = "th" });
        // With the reply held back, the game must reach the main scene on built-in texts; the tip
        // noted there is what the late sheet has to replace.
        started.Network.Hold(SheetWord);
        started.WaitUntil(() => started.Scene.Index == GameScenes.Main);
        var builtIn = Localize("Start_Tip");

        started.Network.Restore(SheetWord);
        started.WaitUntil(() => Localize("Start_Tip") != builtIn);
        Assert.Equal(Thai, Language);
    }

    private void ReadSheet(string rows)
    {
        // Stored under the online key, the rows are picked up by ReadData just like a sheet
        // fetched earlier.
        game.Settings.Set(OnlineSheetKey, Header + rows);
        ReadData();
    }

    private Label LabelWith(LocalizedLabel text)
    {
        var label = game.Scene.Ui.Label(Box.Screen);
        label.Object.Add(text);
        // One step lets the added component write its text before the caller reads it.
        game.Step();
        return label;
    }

    /// <summary>Starts anew against a server that gives these replies, and gives the text that the sheets override.</summary>
    private string StartWith(string version, string sheet)
    {
        // Replies are set before the restart so that the new start's requests meet them; settings
        // carry over, which is what the caching tests rely on.
        game.Network.Answer(VersionWord, version);
        game.Network.Answer(SheetWord, sheet);
        game.Restart().Scene.Logic.Add<ChangeLanguage>();
        game.Scene.Logic.Add<LocalizeOnline>();
        game.Wait(seconds: 1);
        return Localize("Start_Retry");
    }
}
