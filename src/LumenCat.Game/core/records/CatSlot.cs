/*
 * Maps each position code to one field of Cat, so that code such as Cat.Place and Cat.EmptySlots
 * can fill slots without naming the fields. The private constructor keeps the set of slots to the
 * two lists here.
 */
namespace LumenCat.Game;

/// <summary>One of a cat's 19 places for an item, and the position code that names it.</summary>
public sealed class CatSlot
{
    private readonly FieldOf fieldOf;

    private CatSlot(string code, FieldOf fieldOf) => (Code, this.fieldOf) = (code, fieldOf);

    /// <summary>
    /// Returns the field itself by reference, not its value, so one lambda per slot serves both Get
    /// and Set.
    /// </summary>
    private delegate ref item FieldOf(Cat cat);

    public static IReadOnlyList<CatSlot> Room { get; } =
    [
        new("RTheme", cat => ref cat.roomTheme),
        new("RBed", cat => ref cat.roomBed),
        new("RDecoration", cat => ref cat.roomDecoration),
        new("RToys", cat => ref cat.roomToys),
        new("RScratcher", cat => ref cat.roomScratcher),
        new("RCeiling", cat => ref cat.roomCeiling),
    ];

    public static IReadOnlyList<CatSlot> Costume { get; } =
    [
        new("CEarring_R", cat => ref cat.costumeEarring_R),
        new("CEarring_L", cat => ref cat.costumeEarring_L),
        new("CEarDeco_R", cat => ref cat.costumeEarDeco_R),
        new("CEarDeco_L", cat => ref cat.costumeEarDeco_L),
        new("CHand_R", cat => ref cat.costumeHand_R),
        new("CHand_L", cat => ref cat.costumeHand_L),
        new("CTail", cat => ref cat.costumeTail),
        new("CBell", cat => ref cat.costumeBell),
        new("CHat", cat => ref cat.costumeHat),
        new("CGlasses", cat => ref cat.costumeGlasses),
        new("CShirt", cat => ref cat.costumeShirt),
        new("CBack", cat => ref cat.costumeBack),
        new("CForehead", cat => ref cat.costumeForehead),
    ];

    /// <summary>
    /// Must stay below Room and Costume: static initializers run in textual order, and spreading a
    /// list that is still null would throw.
    /// </summary>
    public static IReadOnlyList<CatSlot> All { get; } = [.. Room, .. Costume];

    public string Code { get; }

    /// <summary>
    /// Matches case exactly: "CHat" finds the hat slot, "chat" gives null.
    /// </summary>
    public static CatSlot? Find(string code) => All.FirstOrDefault(slot => slot.Code == code);

    public item Get(Cat cat) => fieldOf(cat);

    public void Set(Cat cat, item placed) => fieldOf(cat) = placed;
}
