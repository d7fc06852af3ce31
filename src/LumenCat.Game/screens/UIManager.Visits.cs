/*
 * Turns the home screen into a view of another player's cats and back again. OpenUIPopProfile
 * swaps the layout and clears the last visit, then VisitOtherCat loads the cats into
 * Player.otherFriend, fills the cards and stages the chosen cat. Likes go to the cat in
 * Session.currentCatOtherProfile, which is emptied whenever the pages are cleared.
 * BackButtonOnVisitHome restores the player's own cat and returns to the screen named by
 * typeVisitRoom.
 */
namespace LumenCat.Game;

// Visits: a mode of the home screen that shows another player's cats, one card each.
public sealed partial class UIManager
{
    public string visitName = "";
    public ScrollSnapRect friendlistChildPanelscrollBar = null!;

    /// <summary>The buttons that act on the shown cat, and what is said when there is none.</summary>
    public SceneObject uiVisitCatButtons = null!, uiNobodyHome = null!;

    public SceneObject uiMainMenuLike = null!, uiMainMenuUnLike = null!;
    public bool isLiked;

    public SceneObject friendlistChildPanel => friendlistChildPanelscrollBar._container;

    public IEnumerable<OtherProfile> friendlistChild => friendlistChildPanel.Children.Select(page => page.Get<OtherProfile>());

    public void OpenUIMainGameFriendProfile(string friendId, string friendName) => OpenUIPopProfile(friendId, "", friendName);

    /// <summary>
    /// The name is stored before the routine starts, because the cards are filled with it later.
    /// The way back depends on typeVisitRoom, which is not set here.
    /// </summary>
    public void OpenUIPopProfile(string ownerId, string catId, string ownerName)
    {
        visitName = ownerName;
        uiMainGame.SetActive(true);
        mainWalk.SetActive(false);
        FilmWalk(false);
        uiMainGame_scanCat_button.SetActive(false);
        uiMainGame_walk_button.SetActive(false);
        uiMainGame_mailbox_button.SetActive(false);
        uiCoinAndCash.SetActive(false);
        BeginVisit();
        StartRoutine(VisitOtherCat(ownerId, catId));
    }

    public IEnumerator VisitOtherCat(string ownerId, string catId)
    {
        Log.Info(nameof(VisitOtherCat));
        ShowLoading();
        var load = new RequestRunner(this, Server.getAllCatListDataOther(ownerId));
        yield return load.handle;
        var cats = Player.otherFriend.catList;
        Log.Info($"{cats.Count}");
        if (load.Succeeded)
        {
            // FindIndex gives -1 for an id that is not in the list, and Max turns that into page
            // 0, so the visit opens on the first cat.
            var page = Math.Max(0, cats.FindIndex(cat => cat.catUUID == catId));
            cats.ForEach(cat => Log.Info($"Name:{cat.catName}"));
            yield return InstantiateFriendlistl(cats.Count, page);
            StageVisitedCat(cats[page]);
        }

        uiNobodyHome.SetActive(!load.Succeeded);
        HidenLoading();
    }

    public IEnumerator InstantiateFriendlistl(int count, int startPage)
    {
        ClearVisitPages();
        yield return Server.getAllFriendsIDAndName();
        ShowVisitPages(count, startPage);
    }

    /// <summary>
    /// Shows cats that are already in Player.otherFriend: it sends no request, and takes the
    /// visit's name from there, where InstantiateFriendlistl keeps the name given on opening.
    /// </summary>
    public IEnumerator InstantiateOtherCatlistl(int count, int startPage)
    {
        ClearVisitPages();
        yield return null;
        visitName = Player.otherFriend.friendName;
        ShowVisitPages(count, startPage);
    }

    /// <summary>
    /// The cards come from the loaded list itself; the count passed to ShowVisitPages only decides
    /// whether this is called.
    /// </summary>
    public void InPutDataToFriendCatProfile() => friendlistChildPanel.Get<CellPool>().Show<OtherProfile, Cat>(
        Player.otherFriend.catList, (card, cat) => card.InitOtherProfile(cat.catName, cat.catUUID, cat.catText, cat.isLiked, visitName));

    public void BackButtonOnVisitHome()
    {
        // Cancelled before the player's own cat is set, so that a friend's look still loading
        // cannot arrive afterwards and replace it.
        Session.CancelCalls(nameof(MainGamePlay.WaitForLoadDNAFriend));
        HidenCartain();
        MainCatMechanic.instance.SetMycat();
        ShowVisitLayout(false);

        // A walk's invitation was taken on the home screen, and the way back leads there.
        if (typeVisitRoom == WalkOrigin)
        {
            OpenUIMainGame();
            return;
        }

        OpenUIMainMenu();
        // The list that the visit began from is opened after the main menu; an origin not named
        // here leaves just the menu.
        Action? reopen = typeVisitRoom switch
        {
            "FriendList" => OpenUIFriendList,
            "Popular" => OpenUIPopular,
            "LikedCat" => OpenUILikeCats,
            "MyCatList" => OpenUICatList,
            _ => null,
        };
        reopen?.Invoke();
    }

    public void ClickLikeCat() => StartRoutine(CheckClickLikeCat());

    public IEnumerator CheckClickLikeCat()
    {
        // The id is taken before the request, so the like is recorded for the cat shown at the
        // press, even if another has become current by the time the answer comes.
        if (Session.currentCatOtherProfile is { catUUID: not "" and var catId })
        {
            var like = new RequestRunner(this, Server.addLikeCat(catId));
            yield return like.handle;
            if (like.Succeeded)
            {
                Session.AddLiked(catId);
            }
            else
            {
                Notify("Notification", "Visit_LikeFailed");
            }
        }

        yield return null;
    }

    /// <summary>
    /// Changes only which of the two marks is seen; the like itself is sent by CheckClickLikeCat.
    /// </summary>
    public void CheckUILike(bool _isLiked)
    {
        Log.Info($" _isLiked {_isLiked}");
        uiMainMenuLike.SetActive(_isLiked);
        uiMainMenuUnLike.SetActive(!_isLiked);
    }

    public void LikeButton() => CheckUILike(!isLiked);

    public void OpenReport()
    {
        // The cat's id and the player's are joined without a separator. With no cat on show,
        // joining null adds nothing and the player's id stands alone.
        var ids = Uri.EscapeDataString(MainRoomControl.instance.myCatObject?.catUUID + Player.playerUUID);
        if (!App.OpenWebAddress($"{GameConfig.Current.ReportPage}?id={ids}&reg={(LocalizationManager.IsThai ? "th" : "en")}/"))
        {
            Notify("Notification", "Home_ReportNoBrowser");
        }
    }

    /// <summary>Nothing of the last visit stays up, whether or not this one loads.</summary>
    private void BeginVisit()
    {
        // Must come before VisitOtherCat runs: it switches on friendProfile, which StageVisitedCat
        // takes as the sign that the visit is still on.
        ShowVisitLayout(true);
        ClearVisitPages();
        uiNobodyHome.SetActive(false);
    }

    private void ShowVisitLayout(bool isVisiting)
    {
        myProfile.SetActive(!isVisiting);
        uiMainGameScanAndWalk.SetActive(!isVisiting);
        friendProfile.SetActive(isVisiting);
        uiMainGameFriendBack.SetActive(isVisiting);
    }

    /// <summary>
    /// Also forgets the current cat and hides its buttons, so that nothing can act on the previous
    /// cat while the next ones load.
    /// </summary>
    private void ClearVisitPages()
    {
        foreach (var card in friendlistChild)
        {
            card.SetActive(false);
        }

        Session.currentCatOtherProfile = null;
        uiVisitCatButtons.SetActive(false);
        friendlistChildPanelscrollBar.Reopen(0);
    }

    private void ShowVisitPages(int count, int startPage)
    {
        if (count > 0)
        {
            InPutDataToFriendCatProfile();
            friendlistChildPanelscrollBar.Reopen(startPage);
        }
    }

    private void StageVisitedCat(Cat cat)
    {
        // The player may have left while the cats were loading.
        if (friendProfile.IsActiveSelf)
        {
            MainCatMechanic.instance.friendCat.LoadDNAOtherCat(cat.catUUID);
            MainCatMechanic.instance.SetOtherFriend();
            Session.CheckOtherCatPrifile();
            // Comes last, so the buttons appear only after the cat they act on has been set up.
            uiVisitCatButtons.SetActive(true);
        }
    }
}
