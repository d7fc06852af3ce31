/*
 * Fills the room's sprites from the furniture ids stored on a cat. SetUpRoom goes through the six
 * slots, building picture paths from the ids; the theme takes three pictures and the toy up to
 * two. Until a cat is given, OnCreate has the default theme on show.
 */
namespace LumenCat.Game;

/// <summary>Draws the room from one cat's six room slots.</summary>
public sealed class MainRoomControl : Component
{
    public const string DefaultTheme = "R0001";

    public Sprite roomThemeA = null!, roomThemeB = null!, roomThemeC = null!;
    public Sprite roomBed = null!, roomDecoration = null!, roomScratcher = null!, roomCeiling = null!;
    public Sprite roomToysBoxA = null!, roomToysBoxB = null!, roomToysBallA = null!, roomToysBallB = null!;
    public Cat? myCatObject;

    public static MainRoomControl instance => App.Scene.Singleton<MainRoomControl>()!;

    /// <summary>Whether this toy is a box, which the room draws in two layers so that a cat can sit between them.</summary>
    public static bool IsBox(string id) => KindOf(id) == "Box";

    public void SetUpRoom(Cat? _myCatClass)
    {
        // With no cat, or a blank one whose id is empty, the room stays as it was.
        if (_myCatClass is not { catUUID.Length: > 0 } cat)
        {
            return;
        }

        myCatObject = cat;
        // The theme is the one slot with a fallback, so a cat without a theme gets R0001.
        ShowTheme(cat.roomTheme.itemID.Length > 0 ? cat.roomTheme.itemID : DefaultTheme);
        roomBed.Texture = Picture(cat.roomBed.itemID);
        roomDecoration.Texture = Picture(cat.roomDecoration.itemID);
        ShowToy(cat.roomToys.itemID);
        roomScratcher.Texture = Picture(cat.roomScratcher.itemID);
        roomCeiling.Texture = Picture(cat.roomCeiling.itemID);
    }

    protected override void OnCreate()
    {
        ClaimSingleton();

        // A player who has no cat yet still sees a room.
        ShowTheme(DefaultTheme);
    }

    /// <summary>
    /// Null when the id is not in the furniture list, which ShowToy takes to mean that no toy is
    /// drawn.
    /// </summary>
    private static string? KindOf(string id) => ItemManager.instance.allItemListFurniture.Find(row => row.itemID == id)?.subType;

    /// <summary>
    /// Picture("R0001", "_2") asks for "spriteFurniture/R0001_2".
    /// </summary>
    private static Texture? Picture(string id, string suffix = "") => App.Resources.Texture($"spriteFurniture/{id}{suffix}");

    private void ShowTheme(string id) =>
        (roomThemeA.Texture, roomThemeB.Texture, roomThemeC.Texture) = (Picture(id, "_1"), Picture(id, "_2"), Picture(id, "_3"));

    private void ShowToy(string id)
    {
        // All four layers are assigned in one go, so the last toy's pictures are cleared. A box
        // fills the two box layers and a ball only the second ball layer; any other known toy puts
        // its first picture in the first ball layer and its second in the other. Where "_1" is
        // missing, balls and other toys fall back to the picture without a suffix.
        var (first, second) = (Picture(id, "_1"), Picture(id, "_2"));
        (roomToysBoxA.Texture, roomToysBoxB.Texture, roomToysBallA.Texture, roomToysBallB.Texture) =
            KindOf(id) switch
            {
                null => default((Texture?, Texture?, Texture?, Texture?)),
                "Box" => (first, second, null, null),
                "Ball" => (null, null, null, first ?? Picture(id)),
                _ => (null, null, first ?? Picture(id), second),
            };
    }
}
