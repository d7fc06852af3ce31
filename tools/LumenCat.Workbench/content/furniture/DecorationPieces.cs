using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What stands by the wall to be looked at.</summary>
internal sealed class DecorationPieces : FurnitureSet
{
    private const string SplitLeaf = "M0 0C26 22 66 10 70-26L34-34L70-46Q69-62 62-76L28-66L54-92Q36-122 0-140Q-36-122-54-92L-28-66L-62-76Q-69-62-70-46L-34-34L-70-26C-66 10-26 22 0 0Z";

    private static readonly (int X, int Y, int Degrees, double Scale, string Color)[] Leaves =
    [
        (6, -320, 6, 1.05, DeepMint), (-54, -262, -42, 0.92, Mint), (56, -246, 46, 0.9, Mint), (-50, -176, -74, 0.72, DeepMint), (48, -166, 80, 0.7, DeepMint),
    ];

    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R2001", (-160, -472, 320, 470), RoomLayout.Decoration, Monstera()),
    ];

    private static string Monstera() => FloorShadow(-16, 92, 14)
        + string.Concat(Leaves.Select(leaf => Cord($"M0-110Q0 {leaf.Y + 30} {leaf.X} {leaf.Y}", 6, DeepMint)))
        + string.Concat(Leaves.Select(leaf => At(leaf.X, leaf.Y,
            Shape(SplitLeaf, leaf.Color, Edge / leaf.Scale) + Line("M0-8V-112M0-22l22-4M0-22l-22-4M0-48l18-8M0-48l-18-8", 4, Cream, 0.55), leaf.Degrees, leaf.Scale)))
        + Cloth("M-66-112H66L52-24Q50-12 36-12H-36Q-50-12-52-24Z", Clay, Line("M-64-56l16-14l16 14l16-14l16 14l16-14l16 14l16-14l16 14", 6, Cream) + Rect((-70, -112, 140, 20), Ink, opacity: 0.12))
        + Rect((-76, -130, 152, 30), Clay, Edge, radius: 12) + Shine("M-58-117h30", 5);
}
