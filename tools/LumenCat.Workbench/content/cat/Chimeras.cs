using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The chimera gene: odd eyes, or a face split down the middle with the cat's left half and ear in a second colour.</summary>
internal sealed class Chimeras : IContentSet
{
    private const string Body = "CimeraColorBody", FrontEar = "CimeraColorFrontEar";
    private const int PlainWeight = 2400;

    private static readonly string[] Ears = [.. new[] { "Normal", "Bunny", "Curl", "Tiger", "Fold", "SemiFold", "Tall" }.Select(ear => $"CimeraColor{ear}Ear")];

    public void Write(ContentFolder folder)
    {
        var cells = Ears.ToDictionary(column => column, _ => "Chimera_Ear");
        (cells[Body], cells[FrontEar]) = ("Chimera_Body", "Chimera_FrontEar");

        var table = new GeneTable("Chimeraindication", [Body, .. Ears, FrontEar]);
        table.Add("Normal Eye", Rarity.Common, weight: PlainWeight);
        table.Add("Odd Eyes", Rarity.Rare);
        table.Add("Chimera", Rarity.SuperRare, cells);
        table.Write(folder);

        void Save(string name, Box sheet, string content) => folder.Write($"assets/MainSprite/Color/{name}.svg", File(sheet, content));

        Save("Chimera_Body", CatSheets.Body, InCell(CatSheets.Head, Shape("M4-208C-8-160 6-110 0-60V48H160V-208Z", "#fff")));
        Save("Chimera_Ear", CatSheets.Ears, Rect(CatSheets.Ears with { X = 0, Width = CatSheets.Ears.Width / 2 }, "#fff"));
        Save("Chimera_FrontEar", CatSheets.FrontEar, Rect(CatSheets.FrontEar, "#fff"));
    }
}
