namespace LumenCat.Server;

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
        return Reply.Record("data", WholeState(player));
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

    private static object WholeState(Player player) => new
    {
        playerUUID = player.Id,
        playerEmail = player.Email,
        playerName = player.Name,
        playerCoin = player.Coins,
        playerCash = player.Cash,
        emptyRoom = player.EmptyRooms,
        maxRoom = player.Rooms,
        emptyHotel = player.EmptyHotelPlaces,
        maxHotel = player.HotelPlaces,
        tutorial = player.HasPassedTutorial ? 1 : 0,
        playerEnergy = new[] { player.EnergyRecord() },
        playerFriend = player.Friends().Select(friend => friend.FriendRecord()),
        itemList = player.BagRecords(),
        catList = player.Cats().Select(cat => cat.Record()),
    };

    /// <summary>An interrupted tutorial starts again, and cannot be finished without food; food given for it earns nothing.</summary>
    private static void TopUpTutorialFood(Player player)
    {
        if (!player.HasPassedTutorial && Tuning.NewPlayer.TutorialMeals - player.Holds(TutorialFood) is > 0 and var missing)
        {
            player.Grant(TutorialFood, missing);
        }
    }
}
