namespace LumenCat.Game;

// Scan energy, rooms and the hotel.
public sealed partial class ManagerData
{
    public IEnumerator getPlayerEnergy() => Post("getPlayerEnergy").WithSession().Records("playerEnergy", MirrorScanEnergy);

    public IEnumerator addEnergyPoint() => Post("addEnergyPoint").WithSession().Records("addEnergyPoint", record =>
    {
        record.Copy("energyPoint", ref Player.energyPoint);
        record.Copy("playerCash", ref Player.playerCash);
    });

    public IEnumerator getCountRoom() => Post("getCountRoom").WithSession().RecordList("countRoom", records =>
    {
        foreach (var record in records)
        {
            MirrorRooms(record);
        }

        App.Scene.Singleton<UIManager>()?.CatRoomNumber();
        return true;
    });

    public IEnumerator addRoom() => BuyPlaces("addRoom", "countRoom", MirrorRooms);

    public IEnumerator priceRoom() => Post("priceRoom").WithSession().Number(price => Player.priceRoom = price);

    public IEnumerator getCountHotel() => Post("getCountHotel").WithSession().Records("countHotel", MirrorHotelPlaces);

    public IEnumerator addHotel() => BuyPlaces("addHotel", "countHotel", MirrorHotelPlaces);

    public IEnumerator priceHotel() => Post("priceHotel").WithSession().Number(price => Player.priceHotel = price);

    public IEnumerator getAllCatinHotel() => Post("getAllCatinHotel").WithSession().RecordList("getAllCatinHotel", records =>
    {
        foreach (var record in records)
        {
            MirrorHotelPlaces(record);
            MirrorHotelGuests(record);
        }

        Player.SortCatHotel();
        return true;
    });

    /// <summary>Moves a room cat into the hotel, or a hotel cat back to a room.</summary>
    public IEnumerator setCatToHotel(string catUUID) =>
        Post("setCatToHotel").WithSession().Field("catUUID", catUUID).Reconnects().WithoutFailureTest().Reply(reply =>
        {
            if (!MirrorHousehold(reply, MirrorHotelGuests))
            {
                return false;
            }

            Player.SortCatHotel();
            return true;
        });

    private static void MirrorScanEnergy(ReplyRecord record)
    {
        record.Copy("energyPoint", ref Player.energyPoint);
        record.Copy("energyTimeStamp", ref Player.energyTimeStamp);
    }

    private static void MirrorRooms(ReplyRecord record)
    {
        record.Copy("emptyRoom", ref Player.emptyRoom);
        record.Copy("maxRoom", ref Player.maxRoom);
    }

    private static void MirrorHotelPlaces(ReplyRecord record)
    {
        record.Copy("emptyHotel", ref Player.emptyHotel);
        record.Copy("maxHotel", ref Player.maxHotel);
    }

    private static void MirrorHotelGuests(ReplyRecord record)
    {
        if (record.Has("catListinHotel"))
        {
            Player.catHotel = ReadCats(record.Records("catListinHotel"));
        }
    }

    /// <summary>Applies what follows a cat's leaving or moving: the counts, the bag and the room cats.</summary>
    private bool MirrorHousehold(string reply, Action<ReplyRecord>? afterCounts = null)
    {
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("data"))
        {
            return false;
        }

        foreach (var record in root.Records("data"))
        {
            foreach (var counts in record.Records("countRoom"))
            {
                MirrorRooms(counts);
                MirrorHotelPlaces(counts);
            }

            afterCounts?.Invoke(record);
            if (record.Has("itemList"))
            {
                setItemList(record.Records("itemList"));
            }

            if (record.Has("catList"))
            {
                StartRoutine(setCatList(reply));
            }
        }

        return true;
    }

    private IEnumerator BuyPlaces(string word, string countKey, Action<ReplyRecord> mirrorCounts) => Post(word).WithSession().Reply(reply =>
    {
        var records = RecordsOrLog(reply, word);
        records?.ForEach(record =>
        {
            record.Copy("balanceCash", ref Player.playerCash);
            record.Records(countKey).ForEach(mirrorCounts);
        });
        return records is not null;
    });
}
