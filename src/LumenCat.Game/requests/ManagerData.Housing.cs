/*
 * Mirrors the server's figures for scan energy, rooms and hotel places, and the hotel's guests,
 * into Player. The small readers turn a record into a change without making it, so several can be
 * joined with + and applied together once the reading is done. Both purchases go through
 * BuyPlaces, and a cat's move goes through MirrorHousehold. Counts and balances are taken as the
 * server states them, not worked out here.
 */
namespace LumenCat.Game;

// Scan energy, rooms and the hotel.
public sealed partial class ManagerData
{
    public IEnumerator getPlayerEnergy() => Post("getPlayerEnergy").WithSession().Records("playerEnergy", ReadScanEnergy);

    /// <summary>
    /// Both numbers replace what Player holds; neither is added to it.
    /// </summary>
    public IEnumerator addEnergyPoint() => Post("addEnergyPoint").WithSession().Records("addEnergyPoint", record =>
        record.SetNumber("energyPoint", energy => Player.energyPoint = energy) + record.SetNumber("playerCash", cash => Player.playerCash = cash));

    public IEnumerator getCountRoom() => Post("getCountRoom").WithSession().RecordList("countRoom", records =>
    {
        ReplyRecord.ReadThenApply(records, ReadRooms);
        // Comes after the counts are written, so that the screen is told about the new ones.
        // Without a UIManager the call is skipped and the request still succeeds.
        App.Scene.Singleton<UIManager>()?.CatRoomNumber();
        return true;
    });

    public IEnumerator addRoom() => BuyPlaces("addRoom", "countRoom", ReadRooms);

    public IEnumerator priceRoom() => Post("priceRoom").WithSession().Number(price => Player.priceRoom = price);

    public IEnumerator getCountHotel() => Post("getCountHotel").WithSession().Records("countHotel", ReadHotelPlaces);

    public IEnumerator addHotel() => BuyPlaces("addHotel", "countHotel", ReadHotelPlaces);

    public IEnumerator priceHotel() => Post("priceHotel").WithSession().Number(price => Player.priceHotel = price);

    public IEnumerator getAllCatinHotel() => Post("getAllCatinHotel").WithSession().RecordList("getAllCatinHotel", records =>
    {
        ReplyRecord.ReadThenApply(records, record => ReadHotelPlaces(record) + ReadHotelGuests(record));
        // The guest list may just have been replaced by one in the reply's order, so it is sorted
        // again after the change.
        Player.SortCatHotel();
        return true;
    });

    /// <summary>Moves a room cat into the hotel, or a hotel cat back to a room.</summary>
    public IEnumerator setCatToHotel(string catUUID) =>
        Post("setCatToHotel").WithSession().Field("catUUID", catUUID).Reconnects().WithoutFailureTest().Reply(reply =>
        {
            // The request's own failure test is off, so this check decides: a reply that is no
            // object with "data" fails here, before the list is sorted.
            if (!MirrorHousehold(reply, ReadHotelGuests))
            {
                return false;
            }

            Player.SortCatHotel();
            return true;
        });

    private static Action ReadScanEnergy(ReplyRecord record) =>
        record.SetNumber("energyPoint", energy => Player.energyPoint = energy) + record.SetNumber("energyTimeStamp", time => Player.energyTimeStamp = time);

    private static Action ReadRooms(ReplyRecord record) =>
        record.SetNumber("emptyRoom", rooms => Player.emptyRoom = rooms) + record.SetNumber("maxRoom", rooms => Player.maxRoom = rooms);

    private static Action ReadHotelPlaces(ReplyRecord record) =>
        record.SetNumber("emptyHotel", places => Player.emptyHotel = places) + record.SetNumber("maxHotel", places => Player.maxHotel = places);

    private static Action ReadHotelGuests(ReplyRecord record)
    {
        // An absent key keeps the present guests, whereas a key with an empty list empties the
        // hotel.
        if (!record.Has("catListinHotel"))
        {
            return ReplyRecord.NoChange;
        }

        var guests = ReadCats(record.Records("catListinHotel"));
        return () => Player.catHotel = guests;
    }

    /// <summary>Applies what follows a cat's leaving or moving: the counts, the bag and the room cats.</summary>
    private bool MirrorHousehold(string reply, Func<ReplyRecord, Action>? readAfterCounts = null)
    {
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("data"))
        {
            return false;
        }

        // The changes run from left to right: counts, the caller's extra reading, the bag, then
        // the room cats. The counts of rooms and of hotel places both come from "countRoom".
        // setCatList is given the whole reply, not the record, and its routine starts as part of
        // the change, so not before every record has been read.
        return ReplyRecord.ReadThenApply(root.Records("data"), record =>
            All(record.Records("countRoom").Select(counts => ReadRooms(counts) + ReadHotelPlaces(counts)))
            + (readAfterCounts?.Invoke(record) ?? ReplyRecord.NoChange)
            + ReadItemList(record)
            + (record.Has("catList") ? () => StartRoutine(setCatList(reply)) : ReplyRecord.NoChange));
    }

    private IEnumerator BuyPlaces(string word, string countKey, Func<ReplyRecord, Action> readCounts) => Post(word).WithSession().Reply(reply =>
    {
        var records = RecordsOrLog(reply, word);
        // The new cash balance and the new counts form one change. The counts sit in a list inside
        // the purchase record, under countKey.
        return records is not null && ReplyRecord.ReadThenApply(records, record =>
            record.SetNumber("balanceCash", cash => Player.playerCash = cash) + All(record.Records(countKey).Select(readCounts)));
    });
}
