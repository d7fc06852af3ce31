using LumenCat.Server;

namespace LumenCat.Workbench;

/// <summary>The game's own copy of the server's item catalogue.</summary>
internal sealed class BuiltInCatalogue : IContentSet
{
    public void Write(ContentFolder folder) => folder.Write($"assets/{ItemManager.BuiltInSheet}.csv", DataFiles.Read(Catalogue.File));
}
