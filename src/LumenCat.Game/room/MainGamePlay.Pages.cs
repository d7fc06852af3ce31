/*
 * Keeps the current cat in step with two pagers, one for the player's cats and one for the cats of
 * a visited player. FollowPagers compares each pager's page with the last one seen and, on a
 * change, selects the new card and schedules a repaint of the cat model. The repaint runs by
 * method name after a short delay, behind a curtain that the repaint method itself takes away.
 * Other features, such as feeding and gifts, read the two current profiles set here.
 */
namespace LumenCat.Game;

// Which cat is current, at home and on a visit: the one whose page is on screen.
public sealed partial class MainGamePlay
{
    private const float CurtainSeconds = 0.7f, NewPageSeconds = 0.1f;

    public ScrollSnapRect currentPageMyCat = null!, currentPageOtherCat = null!;
    public int oldPage, oldPageOther;

    /// <summary>None until the game has started. A player with no cat has a blank card, whose id is empty.</summary>
    public MyCatProfile? currentMyCatProfile;

    public OtherProfile? currentCatOtherProfile;
    public string viaitName = "", visitUUID = "";

    public SceneObject currentPanelMyCatContent => currentPageMyCat._container;

    public IEnumerator UpdateCatProfile()
    {
        // Both panels must be built before the check, which looks up a card among the pager's
        // children.
        yield return Ui.InstantiateMyCatProfilePanel();
        yield return Ui.InstantiateMyCatListProfilePanel();
        CheckMyCatProfile();
    }

    public void CheckMyCatProfile()
    {
        if (SelectCurrentCard())
        {
            RepaintBehindCurtain(nameof(WaitForLoadDNA));
        }
    }

    public void WaitForLoadDNA()
    {
        MainCatMechanic.instance.myCat.LoadDNA();
        // A blank card has an empty id, so there is no adventure time to ask for; the curtain is
        // lifted all the same.
        if (currentMyCatProfile is { catUUID: not "" and var catUUID })
        {
            Server.StartRoutine(Server.getCatAdventureTime(catUUID));
        }

        Ui.HidenCartain();
    }

    public void GoLastCurrentPageMyCat()
    {
        if (SelectCurrentCard())
        {
            // Loads the cat at once, with neither curtain nor delay.
            MainCatMechanic.instance.myCat.LoadDNA();
        }
    }

    public void CheckOtherCatPrifile()
    {
        // An inactive card is passed over here, and the previous profile stays current;
        // SelectCurrentCard accepts the player's own card shown or not.
        if (currentPageOtherCat.CurrentCard<OtherProfile>() is { Object.IsActive: true } card)
        {
            currentCatOtherProfile = card;
            Server.StartRoutine(Server.checkLikeCat(card.catUUID));
            Ui.CheckUILike(card.isLiked);
            RepaintBehindCurtain(nameof(WaitForLoadDNAFriend));
        }
    }

    public void WaitForLoadDNAFriend()
    {
        // Reads the profile when the delay is over, so it paints whichever card is current by
        // then.
        MainCatMechanic.instance.friendCat.LoadDNAOtherCat(currentCatOtherProfile?.catUUID ?? "");
        Ui.HidenCartain();
    }

    public void GoNewPageMyCat()
    {
        Ui.ShowLoading();
        CallLater(nameof(EndNewPageMyCat), NewPageSeconds);
    }

    public void EndNewPageMyCat() => Ui.HidenLoading();

    public void SetUpVisit(string _name, string _uuid) => (viaitName, visitUUID) = (_name, _uuid);

    private void FollowPagers()
    {
        if (oldPage != currentPageMyCat._currentPage)
        {
            // Stored before the check, so that one page turn is handled once even if no card is
            // found.
            oldPage = currentPageMyCat._currentPage;
            CheckMyCatProfile();
        }

        if (oldPageOther != currentPageOtherCat._currentPage)
        {
            oldPageOther = currentPageOtherCat._currentPage;
            CheckOtherCatPrifile();
        }
    }

    /// <summary>
    /// Returns false and keeps the old profile when the page has no card, which tells callers not
    /// to load anything.
    /// </summary>
    private bool SelectCurrentCard()
    {
        if (currentPageMyCat.CurrentCard<MyCatProfile>() is not { } card)
        {
            return false;
        }

        currentMyCatProfile = card;
        Ui.UpdateWalkTime(card.catUUID);
        return true;
    }

    /// <summary>Each call puts the repaint off again, so fast paging paints only the last cat.</summary>
    private void RepaintBehindCurtain(string repaint)
    {
        Ui.ShowCartain();
        // Paging twice within 0.7 seconds drops the first call and starts the wait again from the
        // second.
        CancelCalls(repaint);
        CallLater(repaint, CurtainSeconds);
    }
}
