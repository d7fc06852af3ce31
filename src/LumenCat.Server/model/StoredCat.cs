namespace LumenCat.Server;

/// <summary>A cat as replies carry it. The members are named as on the wire, in the order they go out.</summary>
internal sealed record CatRecord(
    string catUUID, string catName, int sortCat, string slotDNA, int catRank, string catRarity, int popularity,
    int friendship, int happiness, int satiety, int like, int gift, string catText, bool catHidden, bool catLock, long adventureTime,
    List<ItemRecord> itemCat);

/// <summary>A player's cat. Its needs are brought up to date when it is loaded; after setting a property, call <see cref="Row.Save"/>.</summary>
internal sealed class StoredCat() : Row("Cats")
{
    [Schema(1)]
    private const string Tables = """
        CREATE TABLE Cats (
            Id TEXT PRIMARY KEY, OwnerId TEXT NOT NULL REFERENCES Players, Name TEXT NOT NULL, DnaText TEXT NOT NULL, Rarity TEXT NOT NULL,
            Text TEXT NOT NULL, Sort INTEGER NOT NULL, InHotel INTEGER NOT NULL, IsHidden INTEGER NOT NULL, IsLocked INTEGER NOT NULL,
            MayBeNamed INTEGER NOT NULL, IsOnOffer INTEGER NOT NULL,
            Friendship REAL NOT NULL, Happiness REAL NOT NULL, Satiety REAL NOT NULL, NeedsAt INTEGER NOT NULL,
            Popularity INTEGER NOT NULL, Likes INTEGER NOT NULL, Gifts INTEGER NOT NULL, RestsUntil INTEGER NOT NULL);
        CREATE INDEX CatsByOwner ON Cats (OwnerId);
        CREATE TABLE Worn (
            CatId TEXT NOT NULL REFERENCES Cats ON DELETE CASCADE, Position TEXT NOT NULL, ItemId TEXT NOT NULL, PRIMARY KEY (CatId, Position));
        """;

    // The ranking reads its first rows in this order.
    [Schema(4)]
    private const string ShownIndex = "CREATE INDEX IF NOT EXISTS CatsOnShowByPopularity ON Cats (Popularity DESC, Id) WHERE NOT IsHidden AND NOT InHotel;";

    public string OwnerId { get; set; } = "";

    public string Name { get; set; } = "";

    public string DnaText { get; set; } = "";

    public string Rarity { get; set; } = "";

    public string Text { get; set; } = "";

    public int Sort { get; set; }

    public bool InHotel { get; set; }

    public bool IsHidden { get; set; }

    public bool IsLocked { get; set; }

    /// <summary>True for a new cat, and again after a rename potion.</summary>
    public bool MayBeNamed { get; set; } = true;

    /// <summary>True from its arrival until it is named: only then can it be discarded.</summary>
    public bool IsOnOffer { get; set; }

    public double Friendship { get; set => field = Math.Clamp(value, 0, Tuning.Needs.Max); } = Tuning.Needs.NewFriendship;

    public double Happiness { get; set => field = Math.Clamp(value, 0, Tuning.Needs.Max); } = Tuning.Needs.NewHappiness;

    public double Satiety { get; set => field = Math.Clamp(value, 0, Tuning.Needs.Max); } = Tuning.Needs.NewSatiety;

    public long NeedsAt { get; set; }

    public int Popularity { get; set; }

    public int Likes { get; set; }

    public int Gifts { get; set; }

    public long RestsUntil { get; set; }

    internal Dna Dna => Dna.Parse(DnaText);

    internal Player Owner => Context.FindPlayer(OwnerId)!;

    internal int Rank => GeneBook.RankOf(Popularity);

    internal long SecondsOfRest => Math.Max(0, RestsUntil - Context.Seconds);

    /// <summary>A need as players see it.</summary>
    public static int Shown(double need) => (int)Math.Ceiling(need);

    public List<(string Position, Item Item)> Worn() =>
    [
        .. from row in Context.All<(string Position, string ItemId)>("SELECT Position, ItemId FROM Worn WHERE CatId = @Id ORDER BY Position", new { Id })
           let item = Catalogue.Find(row.ItemId)
           where item is not null
           select (row.Position, item),
    ];

    /// <summary>Fills a slot, or empties it for no item. The bag is the caller's business.</summary>
    public void Wear(string position, Item? item) => Context.Execute(
        item is null ? "DELETE FROM Worn WHERE CatId = @Id AND Position = @position" : "INSERT OR REPLACE INTO Worn VALUES (@Id, @position, @itemId)",
        new { Id, position, itemId = item?.Id });

    /// <summary>Puts all that the cat wears, and its furniture, back into its owner's bag.</summary>
    public void Undress() => Worn().ForEach(worn =>
    {
        Owner.Give(worn.Item.Id);
        Wear(worn.Position, null);
    });

    /// <summary>Removes the cat; what it wore goes back to its owner's bag.</summary>
    public void Delete()
    {
        Undress();
        Context.Execute("DELETE FROM Cats WHERE Id = @Id", new { Id });
    }

    public List<ItemRecord> WornRecords() => WornRecords(Worn());

    /// <summary>The cat as every list sends it.</summary>
    public CatRecord Record() => Record(Worn());

    /// <summary>The cat's record as keys and values in their order, for a reply that adds keys of its own after them.</summary>
    public Dictionary<string, object> Fields()
    {
        var record = Record();
        return WireJson.Default.CatRecord.Properties.ToDictionary(field => field.Name, field => field.Get!(record)!);
    }

    /// <summary>The cat as every list sends it, wearing what was read for it beforehand.</summary>
    public CatRecord Record(IEnumerable<(string Position, Item Item)> worn) => new(
        catUUID: Id,
        catName: Name,
        sortCat: Sort,
        slotDNA: DnaText,
        catRank: Rank,
        catRarity: Rarity,
        popularity: Popularity,
        friendship: Shown(Friendship),
        happiness: Shown(Happiness),
        satiety: Shown(Satiety),
        like: Likes,
        gift: Gifts,
        catText: Text,
        catHidden: IsHidden,
        catLock: IsLocked,
        adventureTime: SecondsOfRest,
        itemCat: WornRecords(worn));

    private static List<ItemRecord> WornRecords(IEnumerable<(string Position, Item Item)> worn) =>
        [.. worn.Select(each => each.Item.Record() with { position = each.Position })];

    internal override void Attach(ActionContext context)
    {
        base.Attach(context);

        // The hotel looks after its guests.
        var hours = InHotel ? 0 : Math.Max(0, context.Seconds - NeedsAt) / (double)TimeSpan.SecondsPerHour;
        Friendship -= hours * Tuning.Needs.FriendshipLostPerHour;
        Happiness -= hours * Tuning.Needs.HappinessLostPerHour;
        Satiety -= hours * Tuning.Needs.SatietyLostPerHour;
        NeedsAt = context.Seconds;
    }
}
