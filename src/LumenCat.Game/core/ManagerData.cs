/*
 * Sets up the client that makes server requests, and holds the values that other code reads from
 * it. OnCreate takes the certificate and the server address from the game's configuration, and
 * OnStart starts the loading of the walk backgrounds. Post builds each request on the address held
 * at that moment, so a request made before OnCreate has run would carry the empty address.
 */
using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Game;

/// <summary>The main scene's client of the game server: every request, and the values that the server hands out.</summary>
public sealed partial class ManagerData : Component
{
    private const int DefaultStaminaPrice = 10;
    private const string WholeStateWord = "getAllData";

    public string mainurl = "";
    public bool isFacebookLogin;
    public bool isAppleLogin;

    /// <summary>Six numbers joined by "-", the year first.</summary>
    public string svTime = "";
    public int eventVersion;
    public int mainVersion;
    public int dailyGiftVersion;
    public string playerUUID = "";
    public string statusServer = "";
    public string qrCode = "";
    public int newsVersion;
    public string? urlAndroid;
    public string? urliOS;
    public string? androiddlcURL;
    public string? iosdlcURL;
    public int dlcVersion;
    public string? dnaVersion;
    public string? itemsVersion;

    public string? eventName_data;
    public string? eventVersion_data;
    public string? image_popup_data;
    public string? image_menu_data;
    public string? text_en_data;
    public string? text_th_data;

    public int priceStamina = DefaultStaminaPrice;

    /// <summary>Whether the sign-in reply carried a notice for the player.</summary>
    public bool showTextLogin_check;
    public string? showTextLogin_th;
    public string? showTextLogin_en;
    public string? noteMergeFacebook;
    public string? noteMergeApple;

    public string startAdventureMapType = "stardust";

    public static ManagerData instance => App.Scene.Singleton<ManagerData>()!;

    private static PlayerData Player => PlayerData.instance;

    public static string GetMd5Hash(MD5 md5, string input) => Convert.ToHexStringLower(md5.ComputeHash(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// A request for any word but getAllData can read the whole state again when its reply is given
    /// up on. That word goes without, since RereadWholeState posts it itself, and a second reply
    /// given up on would start another reread inside the first.
    /// </summary>
    public Request Post(string word) => word == WholeStateWord ? new(mainurl, word) : new Request(mainurl, word).RereadsAfterGivingUp(RereadWholeState);

    protected override void OnCreate()
    {
        App.Http.Trust(GameConfig.Current.Certificate);
        ClaimSingleton();
        mainurl = GameConfig.Current.ScriptAddress;
    }

    protected override void OnStart() => StartRoutine(LoadWalkBackgrounds());

    /// <summary>
    /// Ends its first step before it starts the next routine, and does not wait for that one to
    /// finish.
    /// </summary>
    private IEnumerator LoadWalkBackgrounds()
    {
        yield return null;
        StartRoutine(getspriteWalkBGString());
    }
}
