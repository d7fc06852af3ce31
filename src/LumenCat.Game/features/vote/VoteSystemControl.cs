/*
 * Shows the vote candidates and handles zooming and gifts. OnEnable clears the stages and calls
 * OpenVote, which starts LoadCandidates behind the loading screen. ClickZoomInVote then calls
 * ShowObjectCat to zoom in or BackToMain to zoom out, guided by isZoom, while isOpenShop holds
 * both back as long as a gift panel is open. A candidate's index in the list is also the index of
 * its stage, but ShowObjectCat takes numbers from 1.
 */
namespace LumenCat.Game;

/// <summary>The vote screen: five cats of other players, of which one is zoomed onto and given a gift.</summary>
public sealed class VoteSystemControl : Component
{
    public const string MainCamera = "Vote_Main_Camera";

    public SceneObject mainVotePanel = null!, homeVoteBotton = null!, boxVotePanel = null!, topicVotePanel = null!;
    public Label boxVotePanelText = null!, boxCatNameVotePanelText = null!;

    /// <summary>The five stages, in the order of the candidates.</summary>
    public List<CatPortrait> catVote = [];
    public VoteCamera voteAnimator = null!;
    public SceneObject main_uiGiftShop_InBag_InShop = null!, uiGiftShop_InBag = null!, uiGiftShop_InShop = null!;
    public SubMainShopControlGiftShop subGiftShopMenu_InShop = null!;
    public SubMainShopControlGift subGiftShopMenu_InBag = null!;
    /// <summary>
    /// The id of the cat zoomed onto last; zooming out does not clear it.
    /// </summary>
    public string currentCatID = "";
    public bool isZoom, isOpenShop;

    /// <summary>
    /// Never longer than catVote, so each candidate has a stage.
    /// </summary>
    private List<Cat> candidates = [];

    public static VoteSystemControl instance => App.Scene.Singleton<VoteSystemControl>()!;

    public void OpenVote()
    {
        isZoom = false;
        boxVotePanel.SetActive(false);
        UIManager.instance.ShowLoading();
        // Also clears isOpenShop, which would otherwise block the first taps if a gift panel had
        // been left open.
        CloseGift();
        StartRoutine(LoadCandidates());
        voteAnimator.Play(MainCamera);
    }

    public void ShowObjectCat(int number)
    {
        // Number 3 reads index 2. A number below 1 or past the last candidate finds no cat, and
        // the method leaves everything as it was.
        if (isOpenShop || candidates.ElementAtOrDefault(number - 1) is not { } cat)
        {
            return;
        }

        homeVoteBotton.SetActive(false);
        (boxVotePanelText.Text, boxCatNameVotePanelText.Text, currentCatID) = (cat.catText, cat.catName, cat.catUUID);
        ShowStages(place => place == number - 1);
        isZoom = true;
        boxVotePanel.SetActive(true);
    }

    public void ShowAllObjectCat()
    {
        if (isOpenShop)
        {
            return;
        }

        // With 3 candidates, places 0 to 2 are shown and the stages after them stay hidden.
        ShowStages(place => place < candidates.Count);
        isZoom = false;
        boxVotePanel.SetActive(false);
        homeVoteBotton.SetActive(true);
    }

    public void BackToMain()
    {
        if (!isOpenShop)
        {
            voteAnimator.Play(MainCamera);
            ShowAllObjectCat();
        }
    }

    public void OpenGift_InBag()
    {
        main_uiGiftShop_InBag_InShop.SetActive(true);
        ShowGiftPanel(uiGiftShop_InBag);
        subGiftShopMenu_InBag.Start();
    }

    /// <summary>
    /// Leaves the outer panel as it is, so it counts on OpenGift_InBag having shown it.
    /// </summary>
    public void OpenGift_InShop()
    {
        ShowGiftPanel(uiGiftShop_InShop);
        subGiftShopMenu_InShop.Start();
    }

    public void CloseGift()
    {
        ShowGiftPanel(null);
        main_uiGiftShop_InBag_InShop.SetActive(false);
    }

    /// <summary>Lets the cats take taps again a second from now.</summary>
    public void CloseBlockClick() => CallLater(nameof(CloseBlockClick_wait), 1);

    /// <summary>
    /// Reads the panel when the delay ends, not when it was asked for, so a gift panel reopened
    /// within that second keeps taps blocked.
    /// </summary>
    public void CloseBlockClick_wait() => isOpenShop = main_uiGiftShop_InBag_InShop.IsActive;

    protected override void OnCreate()
    {
        ClaimSingleton();
        // Stays hidden until LoadCandidates has its answer.
        mainVotePanel.SetActive(false);
    }

    protected override void OnEnable()
    {
        ShowStages(_ => false);
        OpenVote();
    }

    private IEnumerator LoadCandidates()
    {
        var load = new RequestRunner(this, ManagerData.instance.getCatForVote());
        yield return load.handle;
        yield return Wait.EndOfFrame;
        mainVotePanel.SetActive(true);
        // A failed request gives an empty list, so old candidates do not linger; the screen still
        // opens, with no stage shown.
        candidates = load.Succeeded ? [.. PlayerData.instance.catForVote.Take(catVote.Count).Select(candidate => candidate.cat)] : [];
        ShowStages(place => place < candidates.Count);
        foreach (var (stage, cat) in catVote.Zip(candidates))
        {
            Log.Info($"Cat ID {cat.catUUID}");
            stage.ShowPosed(cat);
        }

        UIManager.instance.HidenLoading();
    }

    private void ShowStages(Func<int, bool> isShown)
    {
        foreach (var (place, stage) in catVote.Index())
        {
            stage.SetActive(isShown(place));
            // The model is switched along with its stage, and may not exist before a cat has been
            // posed.
            stage.Model?.SetActive(isShown(place));
        }
    }

    private void ShowGiftPanel(SceneObject? panel)
    {
        isOpenShop = panel is not null;
        // A null panel matches neither, so both are hidden.
        uiGiftShop_InBag.SetActive(panel == uiGiftShop_InBag);
        uiGiftShop_InShop.SetActive(panel == uiGiftShop_InShop);
        homeVoteBotton.SetActive(!isOpenShop);
        topicVotePanel.SetActive(!isOpenShop);
    }
}
