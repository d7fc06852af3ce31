namespace LumenCat.Game;

/// <summary>One of the dressing screen's 13 slots: its button's code, what it lists, its label and the cat's slot that it fills.</summary>
public sealed record DressingSlot(string Code, string MainType, string LabelKey, bool? IsLeft = null)
{
    public static IReadOnlyList<DressingSlot> All { get; } =
    [
        new("CEarring_R", "Earring", "Dressing_4", IsLeft: false),
        new("CEarring_L", "Earring", "Dressing_3", IsLeft: true),
        new("CEarDeco_R", "EarDeco", "Dressing_7", IsLeft: false),
        new("CEarDeco_L", "EarDeco", "Dressing_6", IsLeft: true),
        new("CHand_R", "Hand", "Dressing_10", IsLeft: false),
        new("CHand_L", "Hand", "Dressing_9", IsLeft: true),
        new("CTail", "TailDeco", "Dressing_11"),
        new("CNeck", "Neck", "Dressing_12"),
        new("CHat", "Hat", "Dressing_13"),
        new("CGlasses", "Glasses", "Dressing_14"),
        new("CShirt", "Shirt", "Dressing_15"),
        new("CBack", "Back", "Dressing_16"),
        new("CForehead", "Forehead", "Dressing_17"),
    ];

    /// <summary>The server knows the neck as the bell's place.</summary>
    public CatSlot Position => CatSlot.Find(Code == "CNeck" ? "CBell" : Code)!;

    public static DressingSlot? For(string mainType, bool isLeft) => All.FirstOrDefault(slot => slot.MainType == mainType && slot.IsLeft != !isLeft);
}
