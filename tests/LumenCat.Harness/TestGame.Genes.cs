namespace LumenCat.Harness;

// Gene tables for a bare game.
public sealed partial class TestGame
{
    /// <summary>Caches and parses the committed gene tables without a server, adding the components that hold them and the player.</summary>
    public TestGame LoadGenes()
    {
        Loop.MakeCurrent();
        _ = Scene.Singleton<PlayerData>() ?? Scene.Logic.Child(nameof(PlayerData)).Add<PlayerData>();
        var genetics = Scene.Singleton<GeneticsCat>() ?? Scene.Logic.Child(nameof(GeneticsCat)).Add<GeneticsCat>();
        foreach (var sheet in GeneSheet.All)
        {
            Settings.Set(sheet.Key, Genes.TextOf(sheet));
        }

        genetics.SetUpDataCSVToList();
        genetics.SetUpdateIconCat();
        return this;
    }
}
