namespace LumenCat.Game;

public sealed partial class UIManager
{
    private const int LinkNoteWidth = 600;

    public SceneObject uiFriendLoginFB_noti_panel = null!;
    public SceneObject uiFriendLoginFB_noti = null!;
    public SceneObject uiFriendLoginFB_noti_confirm = null!;
    public Label uiFriendLoginFB_noti_confirm_text = null!;
    public SceneObject uiFriendLoginFB_noti_confirm_Two = null!;

    public SceneObject uiLoginIosManager = null!;
    public SceneObject uiLoginIosManager_login = null!;
    public SceneObject uiLoginIosManagerYesNo = null!;
    public Label uiLoginIosManagerYesNo_Text = null!;

    public bool isAppleCombineFBClick;

    /// <summary>The real time after which the friend list is fetched again; 0 forces the next fetch.</summary>
    public float nextLoadFriend;

    /// <summary>Offers a player who is signed in with Apple to link a Facebook account for the friend features.</summary>
    public void OpenCombineFacebook() => ShowLinkPage(uiFriendLoginFB_noti);

    public void CheckCombineFB() => Session.StartRoutine(Session.StartCombineFacebookLogin());

    public IEnumerator waitCheckCombineFB()
    {
        ShowLoading();
        yield return Session.StartRoutine(Session.StartCombineFacebookLogin());
        HidenLoading();
    }

    public void OpenComBineFaceBookLogin()
    {
        uiLoginIosManagerYesNo.SetActive(false);
        CheckCombineFB();
    }

    /// <summary>Shows what the server has to say against the link.</summary>
    public void ShowNotiCombineFB()
    {
        ShowLinkPage(uiFriendLoginFB_noti_confirm);
        var (label, note) = (uiFriendLoginFB_noti_confirm_text, Server.noteMergeFacebook);
        Log.Info($"ManagerData.instance.noteMergeFacebook{note}");
        label.Text = string.IsNullOrEmpty(note) ? "no text" : HelperLumen.ProcessText(label, note, LinkNoteWidth, out _);
    }

    public void OpenCombineConfirmTwo() => ShowLinkPage(uiFriendLoginFB_noti_confirm_Two);

    public void HidenNitiCombine() => uiFriendLoginFB_noti_panel.SetActive(false);

    public void ShowNotiAppleCombineFB(string text)
    {
        uiLoginIosManager.SetActive(true);
        uiLoginIosManager_login.SetActive(false);
        uiLoginIosManagerYesNo.SetActive(true);
        uiLoginIosManagerYesNo_Text.Text = text;
    }

    public void AppleCombineFB() => StartRoutine(WaitAppleCombineFB());

    /// <summary>Asks the server for the link. A refusal says so and leaves the screen as it is, so that the player can try again.</summary>
    public IEnumerator WaitAppleCombineFB()
    {
        if (isAppleCombineFBClick)
        {
            yield return null;
            yield break;
        }

        isAppleCombineFBClick = true;
        var link = new RequestRunner(this, Server.mergeIDtoFacebook(Session.faceBookId, Session.faceBookName));
        yield return link.handle;
        Log.Info($"mergeIDtoFacebook {link.Succeeded}");
        if (link.Succeeded)
        {
            yield return Session.GetFriendId();
            nextLoadFriend = 0;
            HidenNitiCombine();
            OpenUIFriendList();
            StartRoutine(StartFriendList_AppleLogin());
        }
        else
        {
            // A Facebook account linked from another computer is refused without a word from the check before it.
            Notify("Merge_FailedTitle", "Merge_FailedText");
        }

        isAppleCombineFBClick = false;
    }

    private void ShowLinkPage(SceneObject shown)
    {
        uiFriendLoginFB_noti_panel.SetActive(true);
        foreach (var page in new[] { uiFriendLoginFB_noti, uiFriendLoginFB_noti_confirm, uiFriendLoginFB_noti_confirm_Two })
        {
            page.SetActive(page == shown);
        }
    }
}
