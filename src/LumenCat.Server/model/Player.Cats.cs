namespace LumenCat.Server;

internal sealed partial class Player
{
    internal int EmptyRooms => Math.Max(0, Rooms - CountCats(inHotel: false));

    internal int EmptyHotelPlaces => Math.Max(0, HotelPlaces - CountCats(inHotel: true));

    public List<StoredCat> Cats(bool inHotel = false) =>
        Context.Rows<StoredCat>("SELECT * FROM Cats WHERE OwnerId = @Id AND InHotel = @inHotel ORDER BY Sort, Id", new { Id, inHotel });

    /// <summary>The names of all the player's cats, those in the hotel too.</summary>
    public List<string> NamesOfCats() => Context.All<string>("SELECT Name FROM Cats WHERE OwnerId = @Id", new { Id });

    /// <summary>The records of <see cref="Cats"/>, with what all of them wear read at once.</summary>
    public List<CatRecord> CatRecords(bool inHotel = false)
    {
        var worn = (
            from row in Context.All<(string CatId, string Position, string ItemId)>(
                """
                SELECT CatId, Position, ItemId FROM Worn WHERE CatId IN (SELECT Id FROM Cats WHERE OwnerId = @Id AND InHotel = @inHotel)
                    ORDER BY CatId, Position
                """,
                new { Id, inHotel })
            let item = Catalogue.Find(row.ItemId)
            where item is not null
            select (row.CatId, row.Position, Item: item)).ToLookup(row => row.CatId, row => (row.Position, row.Item));
        return Cats(inHotel).ConvertAll(cat => cat.Record(worn[cat.Id]));
    }

    /// <summary>One of this player's cats, in a room or in the hotel; refuses any other id.</summary>
    public StoredCat Cat(string id) => Context.FindCat(id) is { } cat && cat.OwnerId == Id ? cat : throw new Refusal();

    /// <summary>The cat that the form's "catUUID" names.</summary>
    public StoredCat Cat() => Cat(Context.Form.Text("catUUID"));

    /// <summary>Gives the player a cat, last in their order. Refuses when there is no place for it.</summary>
    public StoredCat AddCat(Dna dna, string name, bool inHotel = false, string? id = null)
    {
        Refusal.Unless((inHotel ? EmptyHotelPlaces : EmptyRooms) > 0);
        return Context.Insert(new StoredCat
        {
            Id = id ?? Context.NewId('C'),
            OwnerId = Id,
            Name = name,
            DnaText = dna.Text,
            Rarity = dna.Rarity,
            InHotel = inHotel,
            Sort = NextSort(),
            NeedsAt = Context.Seconds,
        });
    }

    public int NextSort() => Context.Find<int>("SELECT COALESCE(MAX(Sort), 0) + 1 FROM Cats WHERE OwnerId = @Id", new { Id });

    public object CountRoomRecord() => new { emptyRoom = EmptyRooms, maxRoom = Rooms, emptyHotel = EmptyHotelPlaces, maxHotel = HotelPlaces };

    private int CountCats(bool inHotel) => Context.Find<int>("SELECT COUNT(*) FROM Cats WHERE OwnerId = @Id AND InHotel = @inHotel", new { Id, inHotel });
}
