/*
 * Draws boxes and balls that lie on the floor. A box is made of two pictures, a back with the
 * hollow and its contents and a front wall, which OpenBox pairs in that order; a ball is one
 * picture, which Ball lifts from its own middle to stand on the floor. The back and front methods
 * of a box must agree on their measures, since the front hides the unfinished lower part of the
 * back. The drawings are plain strings, and later shapes cover earlier ones.
 */
using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>Toys that lie on the floor: boxes to sit in and balls to chase.</summary>
internal sealed class FloorPieces : FurnitureSet
{
    private const string Card = "#e2b27a", PaleCard = "#efc998", DeepCard = "#b98652";

    /// <summary>
    /// The boxes end at -2, like the edge of their shadow at -18 + 16. Balls have no shadow and use
    /// one fixed box from Ball.
    /// </summary>
    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        OpenBox("R5001", (-198, -240, 396, 238), CardboardBack(), CardboardFront()),
        OpenBox("R5002", (-180, -250, 360, 248), CrateBack(), CrateFront()),
        OpenBox("R5003", (-180, -250, 360, 248), PresentBack(), PresentFront()),
        OpenBox("R5004", (-180, -256, 360, 254), ChestBack(), ChestFront()),
        Ball("R5101", Yarn()),
        Ball("R5102", BeachBall()),
        Ball("R5103", Temari()),
        Ball("R5104", Planet()),
    ];

    /// <summary>
    /// The back must come first, since layers run from back to front and the icon joins them in
    /// that order. The suffixes run the other way: "_2" is the back and "_1" the front.
    /// </summary>
    private static FurniturePiece OpenBox(string id, Box bounds, string back, string front) =>
        new(id, bounds, new FurnitureLayer(RoomLayout.Box, back, "_2"), new FurnitureLayer(RoomLayout.Box, front, "_1"));

    /// <summary>A ball is drawn around its middle and casts no shadow, as its picture also rolls.</summary>
    private static FurniturePiece Ball(string id, string drawing) => new(id, (-50, -100, 100, 100), RoomLayout.Ball, At(0, -50, drawing));

    /// <summary>
    /// The opening has the same outline as Hollow but is written out, as the rear flap goes between
    /// it and the shadow. A change to one outline belongs in both.
    /// </summary>
    private static string CardboardBack() => FloorShadow(-18, 180, 16) + Shape("M-122-186L-134-234H134L122-186Z", PaleCard, Edge)
        + Shape("M-148-146L-122-186H122L148-146V-60H-148Z", DeepCard, Edge) + Line("M-122-186V-140M122-186V-140", 3)
        + BothSides(Shape("M148-146L122-186L168-214L194-170Z", PaleCard, Edge));

    /// <summary>
    /// The wall covers -146 to -12 and so hides the back's lower edge at -60. The other fronts
    /// cover the same span.
    /// </summary>
    private static string CardboardFront() => Rect((-148, -146, 296, 134), Card, Edge, radius: 6) + Rect((-145, -112, 290, 16), Ink, opacity: 0.12)
        + Shape("M-148-146H148L162-106H-162Z", PaleCard, Edge) + Shape("M-18-143H18V-109H-18Z", Cream, opacity: 0.7)
        + At(0, -56, Paw(DeepCard), scale: 1.2) + Line("M-120-32v-30m-8 9l8-9l8 9M-96-32v-30m-8 9l8-9l8 9", 4, DeepCard)
        + At(96, -54, Rect((-33, -22, 66, 44), Cream, 3, radius: 5) + At(0, 0, Fish(Sky), scale: 0.7), degrees: -6);

    private static string Yarn() => Cloth(Figure.Disc(Vector2.Zero, 45), Sky,
        Line("M-44-14Q-10-20 14-46M-46 4Q0-4 30-40M-40 22Q10 12 42-26", 3.5, Navy)
        + Line("M-14 14Q-8 34 4 46M4 6Q12 28 24 40M20-4Q28 16 38 28", 3.5, Navy) + Shine("M-29-23q6-9 16-12", 5));

    /// <summary>
    /// Holds the shadow as well as the inside, so what is drawn before it lies behind the shadow
    /// too.
    /// </summary>
    private static string Hollow(string color) => FloorShadow(-18, 180, 16) + Shape("M-148-146L-122-186H122L148-146V-60H-148Z", color, Edge);

    private static string Citrus() => Dot(0, 0, 28, "#f9b05c", Fine) + Shape(Figure.Leaf(new(0, -24), new(28, -42), 15), DeepMint, 3) + Shine("M-17-6q2-8 9-11", 4);

    /// <summary>
    /// The fruit reaches down to -132, but the front's slats start at -146 and cover its lower
    /// part, so it seems to lie inside.
    /// </summary>
    private static string CrateBack() => Hollow(DeepWood) + BothSides(At(98, -160, Citrus()));

    /// <summary>
    /// Three slats of 44 at steps of 45 fill 134, from -146 to -12. The nails use the same step
    /// from -124, the middle of the first slat, so each one sits halfway up its slat.
    /// </summary>
    private static string CrateFront() => Repeat(3, slat => Rect((-148, -146 + (slat * 45), 296, 44), Straw, Edge, radius: 5))
        + BothSides(Rect((120, -150, 32, 140), Wood, Edge, radius: 5) + Repeat(3, nail => Dot(136, -124 + (nail * 45), 3.5, Ink)))
        + Oval(0, -78, 66, 48, Cream, Fine) + At(0, -73, Citrus());

    /// <summary>
    /// The lid goes before the hollow, which covers its lower edge and makes it lean behind the
    /// box.
    /// </summary>
    private static string PresentBack() => At(0, -196, Rect((-134, -34, 268, 60), Rose, Edge, radius: 8) + Rect((-20, -34, 40, 60), Gold, Fine), degrees: -5) + Hollow(DeepRose);

    /// <summary>
    /// Two rows of nine dots, with odd columns 28 lower. Dot 10 is row 1, column 1: x = -128 + 32 =
    /// -96 and y = -122 + 60 + 28 = -34. The whole-number division dot / 9 must come before the
    /// multiplication.
    /// </summary>
    private static string PresentFront() => Cloth(Outline((-148, -146, 296, 134), 6), Rose, Repeat(18, dot => Dot(-128 + (dot % 9 * 32), -122 + (dot / 9 * 60) + (dot % 9 % 2 * 28), 7, Cream)))
        + Rect((-20, -146, 40, 134), Gold, Fine) + At(0, -92, Bow(Gold, Clay), scale: 1.5);

    /// <summary>
    /// The coins' lower edges, at -132 and -142, fall behind the gold band of the front, which
    /// starts at -150.
    /// </summary>
    private static string ChestBack() => Shape("M-122-180L-138-220Q0-268 138-220L122-180Z", Gold, Edge) + Shape("M-106-180L-116-211Q0-248 116-211L106-180Z", Red, 3)
        + Hollow(DeepWood) + Repeat(9, coin => Dot(-112 + (coin * 28), -150 - (coin % 2 * 10), 18, Gold, 3));

    private static string ChestFront() => Rect((-148, -146, 296, 134), Wood, Edge, radius: 8) + Line("M-144-92H144M-144-54H144", 4, DeepWood)
        + BothSides(Rect((88, -146, 30, 134), Gold, Fine) + Dot(103, -92, 8, Sky, 3) + Dot(103, -50, 8, Red, 3))
        + Rect((-154, -150, 308, 24), Gold, Edge, radius: 8) + Shine("M-136-138h40", 4)
        + Shape("M-30-134H30V-88Q0-54-30-88Z", Gold, Fine) + Dot(0, -110, 8, Ink) + Line("M0-108v18", 6);

    /// <summary>
    /// Each coloured wedge runs past the ball's radius of 45. Its straight outer edge passes about
    /// 45.5 from the middle at its nearest, so a larger ball would show that edge.
    /// </summary>
    private static string BeachBall() => Cloth(Figure.Disc(Vector2.Zero, 45), White,
        Repeat(3, gore => At(0, 0, Shape("M0 0Q-14-26 0-50L44-30Q16-26 0 0Z", gore switch { 0 => Red, 1 => Sky, _ => Gold }, 3), gore * 120))) + Dot(0, 0, 9, White, 3);

    /// <summary>
    /// Eight petals at 45 degrees close the circle, and the even number keeps the two colours
    /// alternating all round. The extra 22.5 puts a gold dot in each gap.
    /// </summary>
    private static string Temari() => Dot(0, 0, 45, Red, Edge)
        + Repeat(8, petal => At(0, 0, Shape("M0 0L-10-24L0-40L10-24Z", petal % 2 == 0 ? Cream : Rose, 2), petal * 45) + At(0, 0, Dot(0, -35, 3, Gold), (petal * 45) + 22.5))
        + Dot(0, 0, 8, Gold, 2);

    /// <summary>
    /// The disc has a radius of 40 instead of 45 to leave room for the ring, which swings out to
    /// about 42. The ring is an open curve from edge to edge, so it passes in front and not behind.
    /// </summary>
    private static string Planet() => Cloth(Figure.Disc(Vector2.Zero, 40), Lilac, Line("M-42-12Q0-8 34-32M-34 32Q10 36 42 12", 9, Purple, 0.5) + Shine("M-25-20q6-9 15-11", 5))
        + At(0, 0, Cord("M-40-5Q-52 12 0 13Q52 12 40-5", 5, Gold), degrees: -18) + Shape(Figure.Star(new(10, -16), 8), Cream);
}
