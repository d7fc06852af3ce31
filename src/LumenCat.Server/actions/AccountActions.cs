namespace LumenCat.Server;

/// <summary>All that the game loads of a player at its start. The members are named as on the wire, in the order they go out.</summary>
internal sealed record WholeState(
    string playerUUID, string playerEmail, string playerName, int playerCoin, int playerCash,
    int emptyRoom, int maxRoom, int emptyHotel, int maxHotel, int tutorial,
    EnergyRecord[] playerEnergy, List<FriendRecord> playerFriend, List<ItemRecord> itemList, List<CatRecord> catList);

/// <summary>What an account starts with, its whole state and its tutorial flag.</summary>
internal static class AccountActions
{
    private const string FirstToy = "P0001", TutorialFood = "F0001";

    [Action("getAllData")]
    [Action("getRewardsFormCat")]
    [OnlyReads]
    public static Reply GetAllData(ActionContext context)
    {
        var player = context.SignedIn();
        TopUpTutorialFood(player);
        return Reply.Record("data", WholeState(player), WireJson.Default.WholeState);
    }

    [Action("passTutorial")]
    public static Reply PassTutorial(ActionContext context)
    {
        var player = context.SignedIn();
        player.HasPassedTutorial = true;
        player.Save();
        return Reply.Done;
    }

    [Action("checkTutorial")]
    [OnlyReads]
    public static Reply CheckTutorial(ActionContext context) => context.SignedIn().HasPassedTutorial;

    public static void Welcome(Player player)
    {
        player.Give(FirstToy);
        TopUpTutorialFood(player);
        Mailbox.Welcome(player);
        Residents.Welcome(player);
    }

    internal static WholeState WholeState(Player player) => new(
        player.Id,
        player.Email,
        player.Name,
        player.Coins,
        player.Cash,
        player.EmptyRooms,
        player.Rooms,
        player.EmptyHotelPlaces,
        player.HotelPlaces,
        player.HasPassedTutorial ? 1 : 0,
        [player.EnergyRecord()],
        player.FriendRecords(),
        player.BagRecords(),
        player.CatRecords());

    /// <summary>An interrupted tutorial starts again, and cannot be finished without food; food given for it earns nothing.</summary>
    private static void TopUpTutorialFood(Player player)
    {
        if (!player.HasPassedTutorial && Tuning.NewPlayer.TutorialMeals - player.Holds(TutorialFood) is > 0 and var missing)
        {
            player.Grant(TutorialFood, missing);
        }
    }
}
