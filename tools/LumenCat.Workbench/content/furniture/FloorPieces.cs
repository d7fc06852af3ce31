using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Toys that lie on the floor: boxes to sit in and balls to chase.</summary>
internal sealed class FloorPieces : FurnitureSet
{
    private const string Card = "#e2b27a", PaleCard = "#efc998", DeepCard = "#b98652";

    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        OpenBox("R5001", (-198, -240, 396, 238), CardboardBack(), CardboardFront()),
        Ball("R5101", Yarn()),
    ];

    private static FurniturePiece OpenBox(string id, Box bounds, string back, string front) =>
        new(id, bounds, new FurnitureLayer(RoomLayout.Box, back, "_2"), new FurnitureLayer(RoomLayout.Box, front, "_1"));

    /// <summary>A ball is drawn around its middle and casts no shadow, as its picture also rolls.</summary>
    private static FurniturePiece Ball(string id, string drawing) => new(id, (-50, -100, 100, 100), RoomLayout.Ball, At(0, -50, drawing));

    private static string CardboardBack() => FloorShadow(-18, 180, 16) + Shape("M-122-186L-134-234H134L122-186Z", PaleCard, Edge)
        + Shape("M-148-146L-122-186H122L148-146V-60H-148Z", DeepCard, Edge) + Line("M-122-186V-140M122-186V-140", 3)
        + BothSides(Shape("M148-146L122-186L168-214L194-170Z", PaleCard, Edge));

    private static string CardboardFront() => Rect((-148, -146, 296, 134), Card, Edge, radius: 6) + Rect((-145, -112, 290, 16), Ink, opacity: 0.12)
        + Shape("M-148-146H148L162-106H-162Z", PaleCard, Edge) + Shape("M-18-143H18V-109H-18Z", Cream, opacity: 0.7)
        + At(0, -56, Paw(DeepCard), scale: 1.2) + Line("M-120-32v-30m-8 9l8-9l8 9M-96-32v-30m-8 9l8-9l8 9", 4, DeepCard)
        + At(96, -54, Rect((-33, -22, 66, 44), Cream, 3, radius: 5) + At(0, 0, Fish(Sky), scale: 0.7), degrees: -6);

    private static string Yarn() => Cloth(Figure.Disc(Vector2.Zero, 45), Sky,
        Line("M-44-14Q-10-20 14-46M-46 4Q0-4 30-40M-40 22Q10 12 42-26", 3.5, Navy)
        + Line("M-14 14Q-8 34 4 46M4 6Q12 28 24 40M20-4Q28 16 38 28", 3.5, Navy) + Shine("M-29-23q6-9 16-12", 5));
}
