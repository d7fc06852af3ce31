/*
 * Shows a friend's name at once, then replaces it and the placeholder picture with what Facebook
 * returns. FriendInit sends the query, GetInfoCallback stores the picture's address, and
 * DownloadPlayerImage fetches it. Rows are refilled while requests are pending, so each answer is
 * checked against the row's current id or address.
 */
namespace LumenCat.Game;

/// <summary>One friend of the friend list. A row that was never filled invites the player to connect Facebook.</summary>
public sealed class FriendChildListControl : Component
{
    public Label friendName = null!;
    public Picture friendImage = null!;
    public SceneObject? facebookLogo;
    public string friendNameString = "", friendUUID = "";
    public bool isFacebookLogin = true;

    public string urlImage { get; set; } = "";

    public bool isAlreadyLoadImage { get; set; }

    private static IFacebook Facebook => MainGamePlay.instance.Facebook;

    public void FriendInit(string name, string id)
    {
        facebookLogo?.SetActive(false);
        isFacebookLogin = isAlreadyLoadImage = false;
        friendName.Text = friendNameString = name;
        // The same friend keeps the picture and address already held, but the flag reset above
        // lets the next download call fetch it again.
        if (id.Length == 0 || id == friendUUID)
        {
            return;
        }

        (friendUUID, urlImage, friendImage.Texture) = (id, "", SpriteManagerDLC.instance.catSprite);
        if (Facebook.IsLoggedIn)
        {
            Facebook.Query($"{Uri.EscapeDataString(id)}?fields=name,picture.height(256)", answer =>
            {
                // If the row was refilled from friend A to friend B meanwhile, A's late answer is
                // dropped.
                if (id == friendUUID)
                {
                    GetInfoCallback(answer);
                }
            });
        }
    }

    public void GetInfoCallback(FacebookAnswer result)
    {
        Log.Info($"Get Info Callback {result.WithoutIds}");
        if (result.TextAt("name") is not { } name)
        {
            return;
        }

        friendName.Text = friendNameString = name;
        if (result.PictureUrl is { } url)
        {
            urlImage = url;
            DownLoadFacebookImage();
        }
    }

    public void DownLoadFacebookImage() => MainGamePlay.instance.StartRoutine(DownloadPlayerImage());

    public IEnumerator DownloadPlayerImage()
    {
        Log.Info("DownloadPlayerImage");
        // A row that is not running skips the download; OnEnable tries again.
        if (urlImage.Length == 0 || isAlreadyLoadImage || !IsRunning)
        {
            yield break;
        }

        var url = urlImage;
        (isAlreadyLoadImage, friendImage.Texture) = (true, SpriteManagerDLC.instance.catSprite);
        // The flag is raised before the fetch to stop a second one from starting. A null picture
        // lowers it again, so a later call can retry, and the placeholder stays.
        Facebook.FetchPicture(url, picture =>
        {
            if (url == urlImage)
            {
                (isAlreadyLoadImage, friendImage.Texture) = (picture is not null, picture ?? friendImage.Texture);
            }
        });
    }

    public void ClickButton()
    {
        var ui = UIManager.instance;
        if (isFacebookLogin)
        {
            Log.Info("LogInFacebook");
            ui.OpenCombineFacebook();
            return;
        }

        ui.LeaveList(ui.uiFriend_top_back);
        ui.OpenUIMainGameFriendProfile(friendUUID, friendNameString);
        ui.typeVisitRoom = "FriendList";
    }

    protected override void OnEnable() => DownLoadFacebookImage();
}
