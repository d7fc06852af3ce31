/*
 * Feeds AssetBundleManager a scripted list and scripted downloads, then checks which textures it
 * ends up with, when it reuses them and what its progress label says. Each test sets dlcURL and
 * showLoading before the first frame, since the loader starts by itself once the game runs.
 */
namespace LumenCat.Tests;

public sealed class BundleLoaderTests
{
    [Fact]
    public void TheLastBundleThatArrivesIsKeptAndCachedUntilTheVersionChanges()
    {
        using var game = TestGame.Bare();
        // Covers a blank line, a line without an address and Windows line ends; the first two must
        // yield no bundle name.
        game.Network.Answer("list", "money<url>first\n\nno address\r\nlove<url>second\r\nlost<url>third");
        game.Network.Answer("first", "UI/Coin");
        game.Network.Answer("second", "UI/Heart\nLocalization/Common");
        game.Network.Fail("third");
        var loader = game.Scene.Logic.Child("Loader").Add<AssetBundleManager>();
        (loader.dlcURL, loader.showLoading) = ("list", game.Scene.Ui.Label(Box.Screen, Theme.TextSize));
        IEnumerable<string?> Loaded() => loader.allTexture.Select(texture => texture?.Name);

        game.Wait(seconds: 1);
        Assert.Equal(["money", "love", "lost"], loader.gameAssetBundlesName);
        // The second bundle replaces the first and the failed third changes nothing. Its
        // localization entry is no texture, hence the null.
        Assert.Equal(["Heart", null], Loaded());

        game.Network.Answer("second", "UI/Paw");
        game.Run(loader.Start());
        Assert.Equal(["Heart", null], Loaded());

        // A stored version other than the loader's own forces a new download, after which the
        // loader writes back 1.
        game.Settings.Set(AssetBundleManager.VersionKey, 7);
        game.Run(loader.Start());
        Assert.Equal(["Paw"], Loaded());
        Assert.Equal(1, game.Settings.GetInt(AssetBundleManager.VersionKey));
    }

    [Fact]
    public void TheLabelFollowsADownloadAsItArrives()
    {
        using var game = TestGame.Bare();
        game.Network.Answer("list", "heart<url>slow");
        // The body is ten bytes long, counting the line end, so each byte that arrives adds 10%.
        var download = game.Network.Trickle("slow", "UI/Heart\r\n");
        var loader = game.Scene.Logic.Child("Loader").Add<AssetBundleManager>();
        (loader.dlcURL, loader.showLoading) = ("list", game.Scene.Ui.Label(Box.Screen, Theme.TextSize));
        string Shown()
        {
            game.Step(2);
            return loader.showLoading.Text;
        }

        Assert.Equal("0%", Shown());
        download.Arrive(3);
        Assert.Equal("30%", Shown());
        download.Arrive(3);
        Assert.Equal("60%", Shown());
        download.Arrive(4);
        Assert.Equal(("100%", "Heart"), (Shown(), loader.allTexture.Single()?.Name));
    }
}
