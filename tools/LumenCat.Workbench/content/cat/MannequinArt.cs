using static LumenCat.Workbench.Art;

namespace LumenCat.Workbench;

/// <summary>The shops' figure: the plain cat's outlines in linen, with button eyes.</summary>
internal sealed class MannequinArt : IContentSet
{
    // The engine multiplies a mask over itself, which deepens these to linen and ink.
    private const string Linen = "#f9f0e2", PaleInk = "#98807a";

    public void Write(ContentFolder folder)
    {
        void Add(string name, string picture) => folder.Write($"assets/MainSprite/Pupet/{name}.svg", picture);
        static string InLinen(string mask) =>
            System.IO.File.ReadAllText(Resources.FileOf($"MainSprite/Mask/{mask}")!).Replace("\"#fff\"", $"\"{Linen}\"").Replace(Ink, PaleInk);

        Add("Body_Mask_000", InLinen("Body_Shorthair"));
        Add("Tail_000", InLinen("Tail_LongTail"));
        Add("000_PupetEar", InLinen("Ear_Normal_Plain"));
        Add("Iris_00", File(CatSheets.Iris, Oval(0, 0, 25, 29, "#c9a68a"), Oval(0, 0, 19, 22, "#dcbfa3")));
        Add("Pupil_00", File(CatSheets.Iris, BothSides(Dot(7, -8, 3.5, Ink) + Dot(7, 8, 3.5, Ink)), Line("M-7-8L7 8M7-8L-7 8", 2.5, "#fffaf2")));
    }
}
