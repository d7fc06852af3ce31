/*
 * Runs the loader's routine against a test server and checks when the tables are downloaded, when
 * the cached ones are kept and what a bad reply leaves behind. Load restarts the bare game,
 * empties the record of requests and runs the routine, so Downloads tells what the latest start
 * fetched. The cache lives in the game's settings, which outlast a restart; the tests call Load
 * repeatedly and rely on that.
 */
namespace LumenCat.Tests;

/// <summary>The gene tables' way from the real server into the cache.</summary>
public sealed class GeneDownloadTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestGame game;

    public GeneDownloadTests() => game = TestGame.Bare(new TestSetup { Server = server });

    /// <summary>
    /// Evaluated anew at each use, so it reflects the requests recorded at that moment.
    /// </summary>
    private IEnumerable<string?> Downloads => game.Network.Sent.Where(form => form.Word == "dnaData").Select(form => form["name"]);

    public void Dispose()
    {
        // The game goes first because it is the server's client.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void OnlyTheFirstStartDownloadsTheTables()
    {
        Assert.True(Load());
        Assert.Equal(GeneSheet.All.Select(sheet => sheet.Name), Downloads);
        Assert.All(GeneSheet.All, sheet => Assert.Equal(Genes.TextOf(sheet), game.Settings.GetString(sheet.Key)));

        Assert.True(Load());
        Assert.Empty(Downloads);
        // With nothing downloaded, these lists can only have been filled from the cache.
        Assert.NotEmpty(GeneticsCat.instance.earList);
        Assert.NotEmpty(GeneticsCat.instance.iconIrisColor);
    }

    [Theory]
    [InlineData("DNAVersion", "older")]
    [InlineData("ForkVersion", "fail")]
    [InlineData("ForkVersion", null)]
    [InlineData("WhiteSpoting", null)]
    public void AStaleOrIncompleteCacheIsDownloadedAgain(string key, string? value)
    {
        // Fills the cache so that a single key can then be spoilt: overwritten with the value, or
        // just removed when it is null.
        Load();
        game.Settings.Delete(key);
        if (value is not null)
        {
            game.Settings.Set(key, value);
        }

        Assert.True(Load());
        Assert.Equal(GeneSheet.All.Count, Downloads.Count());
    }

    [Fact]
    public void AFailedVersionCheckKeepsTheCache()
    {
        Load();
        game.Network.Answer("dnaVersion", "-3");
        Assert.False(Load());
        game.Network.Restore("dnaVersion");
        // The failed check reports failure but must not clear the tables, so the next start
        // succeeds without a download.
        Assert.True(Load());
        Assert.Empty(Downloads);
    }

    [Theory]
    [InlineData("-3")]
    [InlineData("12x")]
    [InlineData("{}")]
    [InlineData("ID,Name,Rarity,Weight\n")]
    public void ARefusedOrGarbledTableIsNotCachedAndLeadsBackToTheStart(string reply)
    {
        // A started game is needed here, as a failed download changes the scene.
        using var whole = TestGame.Start(new TestSetup { Server = server });
        whole.Network.Answer("dnaData", reply);
        var scene = whole.Step().Scene;
        var data = AddLoader(scene);
        data.StartRoutine(data.LoadDNAInit());
        whole.WaitUntil(() => whole.Scene != scene);

        Assert.Equal((GameScenes.Start, "fail"), (whole.Scene.Index, whole.Settings.GetString("ForkVersion")));
        Assert.DoesNotContain(GeneSheet.All, sheet => sheet.IsCached);
        // Loading stops at the first bad table: the second is not even requested.
        Assert.DoesNotContain(whole.Network.Sent, form => form["name"] == GeneSheet.All[1].Name);
    }

    private static DNAData AddLoader(Scene scene)
    {
        scene.Logic.Add<ManagerData>();
        scene.Logic.Add<GeneticsCat>();
        return scene.Logic.Add<DNAData>();
    }

    private bool Load()
    {
        game.Restart().Network.Sent.Clear();
        // A routine that ends without yielding true counts as a failure.
        return game.Run(AddLoader(game.Scene).LoadDNAInit()) is true;
    }
}
