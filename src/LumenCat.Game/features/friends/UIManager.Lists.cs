namespace LumenCat.Game;

// The three lists of other players: friends, the popularity ranking and the cats that the player has liked.
public sealed partial class UIManager
{
    private const float FriendReloadSeconds = 30;

    public SceneObject uiFriendList = null!, uiPopular = null!, uiLikeCats = null!;
    public CellPool uiFriendListContentPanel = null!, uiPopular_panel = null!, uiLikeCats_panel = null!;
    public Button uiFriend_top_back = null!, uiPopular_top_back = null!, uiLikeCats_top_back = null!;

    /// <summary>The row that invites the player to connect Facebook.</summary>
    public Template uiFriendListChild_temp_login = null!;
    public SceneObject? uiFriendListChild_temp_login_temp;

    public void OpenUIFriendList()
    {
        uiCoinAndCash.SetActive(false);
        uiFriendList.SetActive(true);
        StartRoutine(InstantiateFriendListPanel());
        uiMainMenu.SetActive(false);
        FadeOut(uiMainMenu);
        HidenNitiCombine();
    }

    public void OpenUIFriend() => uiCoinAndCash.SetActive(false);

    public IEnumerator InstantiateFriendListPanel()
    {
        Log.Info(nameof(InstantiateFriendListPanel));
        RemoveFriendPrompt();
        if (nextLoadFriend < App.Time.Real)
        {
            nextLoadFriend = App.Time.Real + FriendReloadSeconds;
            yield return LoadList(uiFriendListContentPanel, Server.getAllFriendsIDAndName(), ShowFriends, Session.WaitForFriendsSent());
        }
        else
        {
            ShowFriends(isLoaded: true);
        }

        RemoveFriendPrompt();
        if (Server.isAppleLogin && !Session.Facebook.IsLoggedIn)
        {
            uiFriendListChild_temp_login_temp = uiFriendListChild_temp_login.Create(uiFriendListContentPanel.Object);
            uiFriendListContentPanel.EmptyMessage?.SetActive(false);
        }
    }

    public IEnumerator StartFriendList_AppleLogin()
    {
        Log.Info(nameof(StartFriendList_AppleLogin));
        RemoveFriendPrompt();
        yield return Session.GetFriendId();
        yield return LoadList(uiFriendListContentPanel, Server.getAllFriendsIDAndName(), ShowFriends, Session.WaitForFriendsSent());
    }

    public void InitFriendListPanelData() => InputDataToUIFriendList();

    public void InputDataToUIFriendList()
    {
        var rows = uiFriendListContentPanel.Object.Children.Where(row => row != uiFriendListChild_temp_login_temp);
        foreach (var (row, friend) in rows.Zip(Player.playerFriend))
        {
            row.Get<FriendChildListControl>().FriendInit(friend.friendName, friend.friendUUID);
            row.Get<FriendChildListControl>().DownLoadFacebookImage();
        }
    }

    public void OpenUIPopular()
    {
        OpenFromMenu("UIPopular", uiPopular, showsMoney: false);
        StartRoutine(InstantiatePopulaPanel());
    }

    /// <summary>After a failure the ranking shows what it last loaded.</summary>
    public IEnumerator InstantiatePopulaPanel() => LoadList(uiPopular_panel, Server.getPopularCatList(), _ =>
        uiPopular_panel.Show<PopularChildListControl, (int Index, popularCat Item)>(Player.popularCatList.Index(), (row, entry) =>
        {
            var cat = entry.Item;
            row.InitPopulatChild(cat.catName, cat.catUUID, cat.playerUUID, cat.playerName, cat.catRank, entry.Index, cat.slotDNA);
        }));

    public void OpenUILikeCats()
    {
        OpenFromMenu("UILikeCats", uiLikeCats, showsMoney: false);
        StartRoutine(InstantiateLikedPanel());
        uiMainMenu.SetActive(false);
    }

    public void UILikeInMainGame() => uiLikeCats.SetActive(true);

    public IEnumerator InstantiateLikedPanel() => LoadList(uiLikeCats_panel, Server.getShowLikedCatList(), isLoaded =>
    {
        if (isLoaded)
        {
            Log.Info("getLikedCatList ");
        }

        uiLikeCats_panel.Show<LikedChildListControl, likeCat>(isLoaded ? Player.likeCatList : [], (row, cat) =>
            row.InitLikedListButton(cat.playerName, cat.catName, cat.catUUID, cat.playerUUID, cat.catRank, cat.slotDNA));
    });

    /// <summary>Closes a list and the main menu beneath it, on the way to a visit.</summary>
    public void LeaveList(Button back)
    {
        BackButtons(back.Object);
        BackButtons(uiMainmenu_top_back.Object);
    }

    /// <summary>Empties the rows, runs <paramref name="first"/> and then the request, and shows what it loaded.</summary>
    private IEnumerator LoadList(CellPool rows, IEnumerator request, Action<bool> show, IEnumerator? first = null)
    {
        rows.Show<Component, object>([], (_, _) => { });
        rows.EmptyMessage?.SetActive(false);
        rows.Rewind();

        // Such as the friend ids that the menu has just sent, which may make friends who must show in this load.
        if (first is not null)
        {
            yield return first;
        }

        var load = new RequestRunner(this, request);
        yield return load.handle;
        show(load.Succeeded);
    }

    private void ShowFriends(bool isLoaded)
    {
        Log.Info(isLoaded ? "_check" : "else");
        RemoveFriendPrompt();
        uiFriendListContentPanel.Show<FriendChildListControl, playerFriend>(isLoaded ? Player.playerFriend : [], (row, friend) => row.FriendInit(friend.friendName, friend.friendUUID));
    }

    private void RemoveFriendPrompt()
    {
        // Destruction waits for the end of the frame, and until then the pool would take the prompt for one of its rows.
        uiFriendListChild_temp_login_temp?.Hidden().SetParent(uiFriendList);
        uiFriendListChild_temp_login_temp?.Destroy();
        uiFriendListChild_temp_login_temp = null;
    }
}
