/*
 * Sells energy refills, rooms and hotel places, and moves cats between rooms and hotel. The counts
 * are kept on the player, so each purchase must save the player before it answers. PriceRoom and
 * AddRoom share NextRoomPrice, which makes the price shown and the price charged the same for a
 * given number of rooms. SetCatToHotel works both ways: it sends a cat to whichever place it is
 * not in.
 */
namespace LumenCat.Server;

/// <summary>Scan energy, rooms and the hotel.</summary>
internal static class HousingActions
{
    // The client reads this as a price below zero and hides its button; "0" would leave a dead one.
    private const string NoRoomForSale = "-9";

    [Action("getPlayerEnergy")]
    [OnlyReads]
    public static Reply GetPlayerEnergy(ActionContext context) => Reply.Record("playerEnergy", context.SignedIn().EnergyRecord());

    [Action("addEnergyPoint")]
    public static Reply AddEnergyPoint(ActionContext context)
    {
        var player = context.SignedIn();
        player.Pay(cash: Tuning.Energy.Price);

        // A purchase is a whole refill. Full energy has nothing to buy.
        Refusal.Unless(player.Energy < Tuning.Energy.Max);
        // The refill is made by moving the moment of full energy to the present second, not by
        // setting a number of points. The reply reads Energy after this.
        player.EnergyFullAt = context.Seconds;
        player.Save();
        return Reply.Record("addEnergyPoint", new { energyPoint = player.Energy, playerCash = player.Cash });
    }

    [Action("getCountRoom")]
    [OnlyReads]
    public static Reply GetCountRoom(ActionContext context) => Reply.Record("countRoom", context.SignedIn().CountRoomRecord());

    /// <summary>
    /// A null price means that the room limit is reached, and becomes the refusal that hides the
    /// button.
    /// </summary>
    [Action("priceRoom")]
    [OnlyReads]
    public static Reply PriceRoom(ActionContext context) => NextRoomPrice(context.SignedIn()) is { } price ? price : Reply.Refusal(NoRoomForSale);

    [Action("addRoom")]
    public static Reply AddRoom(ActionContext context)
    {
        var player = context.SignedIn();
        // The argument is evaluated first, so at the room limit the refusal is thrown before Pay
        // is called.
        player.Pay(cash: NextRoomPrice(player) ?? throw new Refusal());
        player.Rooms++;
        player.Save();
        player.Did(Deed.BuyRoom);
        return Reply.Record("addRoom", new { balanceCash = player.Cash, countRoom = new[] { player.CountRoomRecord() } });
    }

    [Action("getCountHotel")]
    [OnlyReads]
    public static Reply GetCountHotel(ActionContext context) => Reply.Record("countHotel", context.SignedIn().CountRoomRecord());

    [Action("priceHotel")]
    [OnlyReads]
    public static Reply PriceHotel(ActionContext context)
    {
        // Called only for its check of who is asking; the price does not depend on the player.
        context.SignedIn();
        return Tuning.Housing.HotelPrice;
    }

    [Action("addHotel")]
    public static Reply AddHotel(ActionContext context)
    {
        var player = context.SignedIn();
        player.Pay(cash: Tuning.Housing.HotelPrice);
        player.HotelPlaces += Tuning.Housing.HotelPlacesPerPurchase;
        // Tests the count after the addition, so a purchase that lands exactly on the maximum goes
        // through and one that would pass it is refused before Save.
        Refusal.Unless(player.HotelPlaces <= Tuning.Housing.MaxHotelPlaces);
        player.Save();
        return Reply.Record("addHotel", new { balanceCash = player.Cash, countHotel = new[] { player.CountRoomRecord() } });
    }

    [Action("getAllCatinHotel")]
    [OnlyReads]
    public static Reply GetAllCatInHotel(ActionContext context)
    {
        var player = context.SignedIn();
        return Reply.Record("getAllCatinHotel", new { emptyHotel = player.EmptyHotelPlaces, maxHotel = player.HotelPlaces, catListinHotel = Guests(player) });
    }

    [Action("setCatToHotel")]
    public static Reply SetCatToHotel(ActionContext context)
    {
        var player = context.SignedIn();
        var cat = player.Cat();
        // Asks for space where the cat is going: a hotel guest needs an empty room, any other cat
        // an empty hotel place.
        Refusal.Unless((cat.InHotel ? player.EmptyRooms : player.EmptyHotelPlaces) > 0);
        player.LetGo(cat);
        (cat.InHotel, cat.Sort) = (!cat.InHotel, player.NextSort());
        cat.Save();
        // InHotel has been flipped by now, so this branch is for a cat that has just moved in, not
        // for one that has left.
        if (cat.InHotel)
        {
            cat.Undress();
            player.Did(Deed.SendToHotel);
        }

        return Reply.Record("data", new
        {
            countRoom = new[] { player.CountRoomRecord() },
            catListinHotel = Guests(player),
            itemList = player.BagRecords(),
            catList = player.CatRecords(),
        });
    }

    /// <summary>
    /// Gives null at the room limit. Otherwise the price climbs one step for each room beyond the
    /// starting number. If a player starts with 3 rooms, the first price is 100 and the step 50,
    /// then 3 rooms give 100 and 5 give 200; with fewer than 3, Math.Max holds the price at 100.
    /// </summary>
    private static int? NextRoomPrice(Player player) => player.Rooms < Tuning.Housing.MaxRooms
        ? Tuning.Housing.FirstRoomPrice + (Math.Max(0, player.Rooms - Tuning.NewPlayer.Rooms) * Tuning.Housing.RoomPriceStep)
        : null;

    private static IEnumerable<object> Guests(Player player) => player.CatRecords(inHotel: true);
}
