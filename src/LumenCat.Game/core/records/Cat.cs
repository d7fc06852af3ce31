namespace LumenCat.Game;

/// <summary>One cat: who it is, how it feels, what it wears and what stands in its room.</summary>
public sealed class Cat
{
    public string catName = "";
    public string catUUID = "";
    public string rarity = "";

    /// <summary>The cat's place in its owner's order.</summary>
    public int sortCat;

    public string slotDNA = "";
    public string catRank = "";
    public int popularity;
    public int friendship;
    public int happiness;
    public int satiety;
    public int like;
    public int gift;
    public int catRewards;
    public bool isLiked;
    public bool isGift;
    public bool inHotel;
    public bool catHidden;
    public bool isLocked;
    public bool fPlayMax;
    public bool fFoodMax;
    public bool fTreatMax;
    public bool fPlayToyMax;
    public bool hPlayToyMax;
    public int staminaPoint;
    public string catText = "";

    /// <summary>Everything worn or placed, as the last dressing reply listed it.</summary>
    public List<item> itemList = [];

    // An empty slot holds an item with no id, which may be shared: replace a slot's item, never change it.
    public item costumeEarring_R = new();
    public item costumeEarring_L = new();
    public item costumeEarDeco_R = new();
    public item costumeEarDeco_L = new();
    public item costumeHand_R = new();
    public item costumeHand_L = new();
    public item costumeTail = new();
    public item costumeBell = new();
    public item costumeHat = new();
    public item costumeGlasses = new();
    public item costumeShirt = new();
    public item costumeBack = new();
    public item costumeForehead = new();

    public item roomTheme = new();
    public item roomBed = new();
    public item roomDecoration = new();
    public item roomToys = new();
    public item roomScratcher = new();
    public item roomCeiling = new();

    public List<int> slotDNAList = [];
    public DNAStructure? catDNAStructure;

    private float restEndsAt;

    /// <summary>The seconds of rest that were left when this was set.</summary>
    public int staminaTimeStamp
    {
        get;
        set => (field, restEndsAt) = (value, App.Time.Real + value);
    }

    /// <summary>The seconds of rest that are left now.</summary>
    public float RestLeft => Math.Max(0, restEndsAt - App.Time.Real);

    /// <summary>A new list in the owner's order. Cats of equal place keep their order.</summary>
    public static List<Cat> Sorted(IEnumerable<Cat> cats) => [.. cats.OrderBy(cat => cat.sortCat)];

    /// <summary>Puts the item into the slot that its position names. An unknown position changes nothing.</summary>
    public void Place(item placed) => CatSlot.Find(placed.position)?.Set(this, placed);

    public void EmptySlots()
    {
        var blank = new item();
        foreach (var slot in CatSlot.All)
        {
            slot.Set(this, blank);
        }
    }
}
