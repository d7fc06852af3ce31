using static LumenCat.Workbench.Art;
using static LumenCat.Workbench.Joinery;
using static LumenCat.Workbench.Trimmings;

namespace LumenCat.Workbench;

/// <summary>What hangs from the ceiling.</summary>
internal sealed class CeilingPieces : FurnitureSet
{
    private const float FlagPitch = 74;

    private static readonly string[] FlagColors = [Red, Gold, Mint, Sky, Lilac];

    protected override IEnumerable<FurniturePiece> Pieces =>
    [
        new("R4001", (-176, -24, 352, 140), RoomLayout.Ceiling, Bunting()) { Icon = Swag(flags: 3, sag: 36) },
    ];

    private static string Bunting() => BothSides(Cord("M407-720V-236", 3, Cream)) + At(0, -640, Swag(flags: 10, sag: 84)) + At(0, -236, Swag(flags: 10, sag: 84));

    /// <summary>A string of flags whose ends are at height 0.</summary>
    private static string Swag(int flags, float sag)
    {
        var half = (flags + 1) * FlagPitch / 2;
        return Repeat(flags, flag =>
            {
                var along = (((flag + 1) * FlagPitch) - half) / half;
                var cloth = Shape("M-31 0H31L0 76Z", FlagColors[flag % FlagColors.Length], Fine) + (flag % 2 == 0 ? Heart(0, 26, 0.5f, Cream) : Shape(Figure.Star(new(0, 26), 12), Cream));
                return At(along * half, sag * (1 - (along * along)), cloth, double.RadiansToDegrees(Math.Atan(-2 * sag * along / half)));
            })
            + Cord($"M{N(-half)} 0Q0 {N(2 * sag)} {N(half)} 0", 3, Cream) + BothSides(At(half, 0, Bow(Rose, DeepRose), scale: 0.55));
    }
}
