namespace LumenCat.Game;

/// <summary>The signed-in player, as the server last reported them.</summary>
public sealed partial class PlayerData : Component
{
    private const int DefaultHotelPrice = 1000;

    public string playerName = "";
    public string playerName_apple = "";
    public string playerUUID = "";
    public string playerRef_ID = "";
    public string playerUUID_FB = "";
    public string playerEmail = "";
    public string playerData = "";
    public string loginAccount = "";
    public string loginStatus = "";

    /// <summary>The word from the time check that a sign-in must send back.</summary>
    public string overpassServer = "";

    /// <summary>The session token.</summary>
    public string overpassClient = "";

    /// <summary>Whether the tutorial has been passed.</summary>
    public bool tutorial;

    public int playerCoin;

    /// <summary>Players know cash as stardust.</summary>
    public int playerCash;

    public int energyPoint;

    /// <summary>Seconds until the next energy point.</summary>
    public int energyTimeStamp;

    // What the last action earned or cost.
    public int getCoin;
    public int getCash;
    public int useCoin;
    public int useCash;
    public int receiveStardust;

    public int emptyRoom;
    public int maxRoom;

    /// <summary>Zero or less when no room can be bought.</summary>
    public int priceRoom;

    public int emptyHotel;
    public int maxHotel;
    public int priceHotel = DefaultHotelPrice;
    public int priceBreeding;

    /// <summary>Whether the last potion used allows renaming its cat.</summary>
    public bool canSetName;

    public List<Cat> catList = [];
    public List<Cat> catHotel = [];
    public Cat newCat = new();

    /// <summary>The bag: everything owned except potions.</summary>
    public List<item> itemlist = [];

    public List<item> itempotion = [];
    public List<item> itemStudio = [];
    public List<item> gachaponItemlist = [];
    public item newItem = new();

    public List<item> specialSellYesterday = [];
    public List<item> specialSellToday = [];
    public List<item> specialSellTomorrow = [];
    public SetItemExclusiveSell ExclusiveLastWeek = new();
    public SetItemExclusiveSell ExclusiveThisWeek = new();
    public SetItemExclusiveSell ExclusiveNextWeek = new();
    public int cooldownWeelySell;

    public List<playerFriend> playerFriend = [];
    public List<playerFriend> friendRequest = [];
    public playerFriend otherFriend = new();
    public playerFriend newFriend = new();
    public List<catForVote> catForVote = [];
    public List<likeCat> likeCatList = [];
    public List<string> likeCatListID = [];
    public List<string> giftCatListID = [];
    public List<popularCat> popularCatList = [];

    public dailyGift dailyGift = new();
    public List<dailyGift> dailyGiftList = [];
    public dailyReward dailyReward = new();
    public MailBox getItemMailBox = new();
    public List<MailBox> MailBoxList = [];
    public AchievementReward achievementReward = new();
    public List<Achievement> AchievementList = [];
    public EventSprite Event_Sprite = new();
    public List<newsSprite> news_Sprite = [];

    public Adventure goAdventure = new();
    public int cooldownAdventure;
    public List<string> LocationName = [];
    public List<int> LocationPrice = [];
    public List<string> adventureUnLock = [];
    public List<string> adventureLock = [];

    public static PlayerData instance => App.Scene.Singleton<PlayerData>()!;

    public void setOverpassClient(string text) => overpassClient = text;

    public void setPlayerUUID(string text) => playerUUID = text;

    public void setPlayerUUID_FB(string text) => playerUUID_FB = text;

    public void SortCat() => catList = Cat.Sorted(catList);

    public void SortCatHotel() => catHotel = Cat.Sorted(catHotel);

    protected override void OnCreate() => ClaimSingleton();
}
