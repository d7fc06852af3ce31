/*
 * Follows the start scene from the splash logos through the server check to the main scene or to
 * one of the panels that stop it. The tests shape the check's outcome through the server's
 * settings, a stopped server or a scripted reply. They then either call ReachMainScene, which
 * waits for the scene change, or wait four seconds and look for a panel by a fragment of its text.
 * Others cover the footer, scene bundles and the notice about a damaged settings file.
 */
namespace LumenCat.Tests;

public sealed class StartTests
{
    private const string Check = "checkURLAndDLC";
    private const string Closed = "The cats are napping", Update = "A new version is here", LoadFail = "Can't reach the server";
    private const string SettingsReset = "Settings were reset";

    [Fact]
    public void AFreshStartFadesBothLogosThenLoadsTheMainSceneWithMusic()
    {
        using var game = TestGame.Start(new() { Services = [new LogAnalytics("2.5")] }).Step();
        var splash = Splashscreen.Instance;
        var (company, title) = (splash.logoCompany.Get<Group>(), splash.logoGame.Get<Group>());

        // The footer text joins the game's version, 70, with the 2.5 given to LogAnalytics.
        game.WaitUntil(() => company.Alpha == 0).AssertShows("Online").AssertShows("70_A2.5");
        // The logos fade one after the other: the title is still fully visible when the company
        // logo has gone.
        Assert.Equal((1, GameScenes.Start), (title.Alpha, game.Scene.Index));

        ReachMainScene(game).Step();
        Assert.Equal(0, title.Alpha);
        Assert.True(SoundManager.instance.songBG.IsPlaying);
        Assert.Equal("70", game.Settings.GetString("mainGameVersionBuild"));
        // Single also proves that one start sends the check just once.
        Assert.EndsWith("/cat/cat.php", game.Network.Sent.Single(form => form.Word == Check).Address);
    }

    [Fact]
    public void TheFooterKeepsEachOfItsWordsAndNumbersOnOneReadableLine()
    {
        var settings = SettingsFile.InMemory();
        // A stored version with many digits makes the footer's text long, which is the case where
        // a label could outgrow its frame.
        settings.Set(LocalizeOnline.VersionKey, "916369051");
        using var game = TestGame.Start(new() { Settings = settings, Services = [new LogAnalytics("2.5")] });
        var footer = game.Step().WaitUntil(() => Splashscreen.Instance.logoCompany.Get<Group>().Alpha == 0).AssertShows("916369051").AssertShows("70_A2.5")
            .Scene.Logic.Get<LoadAssetBundles>().showInternetConnection.Object.Parent!;
        Assert.All(footer.All<Label>(), label => Assert.True(label.PreferredWidth <= label.Object.Frame.Width, label.Text));
    }

    [Fact]
    public void AClosedServerStaysClosedThroughAFailedRetryAndLetsThePlayerInOnceOpen()
    {
        using var game = TestGame.Start();
        // A main version of 0 means that the server is closed.
        game.Server.Settings.MainVersion = 0;
        game.Wait(seconds: 4).AssertShows(Closed);

        // A retry that gets no answer must leave the closed panel in place and not replace it with
        // the load-fail panel.
        game.Network.Fail(Check);
        game.Click("Retry").Wait(seconds: 1).AssertShows(Closed);

        game.Network.Restore(Check);
        game.Server.Settings.MainVersion = 70;
        ReachMainScene(game.Click("Retry"));
    }

    /// <summary>
    /// The address comes from the server, so it is checked before it is handed to the shell. A file
    /// address and a bare program name open nothing, and the update panel stays on screen in all
    /// three cases.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/get", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    [InlineData("calc.exe", 0)]
    public void ANewerVersionShowsTheUpdatePanelWhichOpensOnlyWebAddresses(string address, int opened)
    {
        using var game = TestGame.Start();
        (game.Server.Settings.MainVersion, game.Server.Settings.StoreAddress) = (71, address);
        game.Wait(seconds: 4).Click("Update").AssertShows(Update);
        Assert.Equal(opened, game.Shell.Opened.Count);
    }

    [Fact]
    public void TheUpdatePanelLeavesRoomForTwoLinesOfThaiAtTheirFullSize()
    {
        using var game = TestGame.Start(new TestSetup { Language = "th" });
        game.Server.Settings.MainVersion = 71;
        game.Wait(seconds: 4);
        var message = game.Scene.Ui.All<Label>().First(label => label.Text.StartsWith("อัปเดต LumenCat", StringComparison.Ordinal));
        // Equal sizes mean that the layout did not have to shrink the text to fit it into the
        // panel.
        Assert.Equal(message.Size, message.Layout.Size);
    }

    [Fact]
    public void AnUnreachableServerShowsTheLoadFailPanelUntilItIsBack()
    {
        using var game = TestGame.Start();
        game.Server.Stop();
        game.Wait(seconds: 4).AssertShows(LoadFail);

        game.Server.Restart();
        ReachMainScene(game.Click("Retry"));
    }

    [Fact]
    public void ACertificateThatWasNotSuppliedShowsTheLoadFailPanel()
    {
        using var game = TestGame.Start(new() { Configure = config => config with { Certificate = "" } });
        // The quit button is found by its Thai caption, so switching the language must also
        // relabel a panel that is already open.
        game.Wait(seconds: 4).AssertShows(LoadFail).Click("ไทย").Click("ออกจากเกม");
        Assert.True(game.Shell.HasQuit);
    }

    /// <summary>
    /// Rows are applied in order. A later 69 cancels the update asked for by 71, while a row
    /// without a version leaves it standing. A 0 closes the game even if 70 follows. An empty list
    /// lets the player in, but a reply of the wrong shape counts as a failed load.
    /// </summary>
    [Theory]
    [InlineData("""{"checkURL":[]}""", null)]
    [InlineData("""{"checkURL":[{"dlcVersion":"3"}]}""", null)]
    [InlineData("""{"checkURL":[{"mainVersion":"71"},{"mainVersion":"69"}]}""", null)]
    [InlineData("""{"checkURL":[{"mainVersion":"71"},{}]}""", Update)]
    [InlineData("""{"checkURL":[{"mainVersion":"71"},{"mainVersion":"0"},{"mainVersion":"70"}]}""", Closed)]
    [InlineData("""{"checkURL":"soon"}""", LoadFail)]
    [InlineData("{}", LoadFail)]
    [InlineData("<html>", LoadFail)]
    [InlineData("-3", LoadFail)]
    public void TheReplyDecidesHowTheStartEnds(string reply, string? panel)
    {
        using var game = TestGame.Start();
        game.Network.Answer(Check, reply);
        if (panel is null)
        {
            ReachMainScene(game);
        }
        else
        {
            game.Wait(seconds: 4).AssertShows(panel);
        }
    }

    [Fact]
    public void ACheckReplyThatBreaksPartwayTakesOverNoneOfIt()
    {
        using var game = TestGame.Start();
        // The first row is valid and the second breaks on its null, so the error comes when a
        // usable address and a newer version have already been read.
        game.Network.Answer(Check, """{"checkURL":[{"androidURL":"https://example.com/elsewhere","mainVersion":"71"},{"dlcVersion":null}]}""");
        game.Wait(seconds: 4).AssertShows(LoadFail);
        var start = game.Scene.Logic.Get<LoadAssetBundles>();
        // Neither the address nor the newer version from the first row may remain after the
        // failure.
        Assert.Equal(("", false), (start.urlAndroid, start.isLoadNewApp));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneBundleLeadsToTheMainSceneOnlyIfItArrives(bool arrives)
    {
        const string Bundle = "https://example.com/scene";
        using var game = TestGame.Start();
        // With two dollar signs, doubled braces insert the constant and single ones remain part of
        // the JSON.
        game.Network.Answer(Check, $$"""{"checkURL":[{"androiddlcURL":"{{Bundle}}"}]}""");
        // Failure is the starting point for both cases; the answer below replaces it when the
        // bundle is to arrive.
        game.Network.Fail(Bundle);
        if (arrives)
        {
            game.Network.Answer(Bundle, "bundle");
        }

        // One step lets the scene set itself up, and the flag is then set before the check's reply
        // is acted on.
        game.Step().Scene.Logic.Get<LoadAssetBundles>().isUseAsset = true;
        game.Wait(seconds: 4);
        Assert.Equal((arrives, !arrives), (game.Scene.Index == GameScenes.Main, game.Shows(LoadFail)));
    }

    [Fact]
    public void ASettingsFileCutInHalfIsSetAsideWithANoticeThatOutlastsTheSplash()
    {
        var folder = Directory.CreateTempSubdirectory("lumencat-");
        var path = Path.Combine(folder.FullName, "settings.json");
        // The JSON stops in the middle of a key, as after an interrupted write, so it cannot be
        // parsed.
        File.WriteAllText(path, """{"AppLocalizationManager":{"Te""");
        var settings = new SettingsFile(path);
        // The set-aside name is known once SettingsFile has been constructed and reaches the game
        // through its configuration. The block ends the game before the folder is deleted.
        using (var game = TestGame.Start(new() { Settings = settings, Configure = config => config with { SetAsideSettingsFile = settings.SetAsideAs } }))
        {
            game.Step().AssertShows(SettingsReset);
            // The notice has to survive the change of scene and name the file that was set aside.
            ReachMainScene(game).Wait(seconds: 1).AssertShows(SettingsReset).AssertShows(settings.SetAsideAs!);
            game.Click("Continue").AssertHides(SettingsReset);

            // Once dismissed, the notice must not return when the start scene loads again in the
            // same run.
            App.LoadScene(GameScenes.Start);
            game.Step().AssertHides(SettingsReset);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Serves as an assertion as well as a step: the main scene has to be reached within five
    /// seconds.
    /// </summary>
    private static TestGame ReachMainScene(TestGame game) => game.WaitUntil(() => game.Scene.Index == GameScenes.Main, seconds: 5);
}
