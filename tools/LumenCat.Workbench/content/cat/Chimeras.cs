/*
 * Writes the white textures for a split face, one per table column, and the gene table whose
 * Chimera row points to them. A local function saves each picture and notes its name under its
 * column, so the drawings have to come before that row is added. The other two rows are added
 * without any textures.
 */
using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The chimera gene: odd eyes, or a face split down the middle with the cat's left half and ear in a second colour.</summary>
internal sealed class Chimeras : IContentSet
{
    private const string Body = "CimeraColorBody", FrontEar = "CimeraColorFrontEar";
    private const int PlainWeight = 2400;

    private static readonly (string Column, EarShape Shape)[] Ears =
    [
        ("CimeraColorNormalEar", EarShape.Normal),
        ("CimeraColorBunnyEar", EarShape.Bunny),
        ("CimeraColorCurlEar", EarShape.Curl),
        ("CimeraColorTigerEar", EarShape.Tiger),
        ("CimeraColorFoldEar", EarShape.Fold),
        ("CimeraColorSemiFoldEar", EarShape.Semifold),
        ("CimeraColorTallEar", EarShape.Tall),
    ];

    public void Write(ContentFolder folder)
    {
        var cells = new Dictionary<string, string>();
        // Fills cells as it writes, so a file and its table cell share one name: part Body gives
        // Chimera_Body.svg and the cell Chimera_Body.
        void Save(string column, string part, Box sheet, string content)
        {
            cells[column] = $"Chimera_{part}";
            folder.Write($"assets/MainSprite/Color/{cells[column]}.svg", File(sheet, content));
        }

        Save(Body, "Body", CatSheets.Body, InCell(CatSheets.Head, Shape("M4-208C-8-160 6-110 0-60V48H160V-208Z", "#fff")));
        Save(FrontEar, "FrontEar", CatSheets.FrontEar, Rect(CatSheets.FrontEar, "#fff"));
        foreach (var (column, shape) in Ears)
        {
            Save(column, $"{shape.Name}Ear", CatSheets.Ears, Dye.OuterEar(shape, "#fff"));
        }

        // These names must equal the keys of cells, which is why both come from the same constants
        // and ear list.
        var table = new GeneTable("Chimeraindication", [Body, .. Ears.Select(ear => ear.Column), FrontEar]);
        table.Add("Normal Eye", Rarity.Common, weight: PlainWeight);
        table.Add("Odd Eyes", Rarity.Rare);
        table.Add("Chimera", Rarity.SuperRare, cells);
        table.Write(folder);
    }
}
