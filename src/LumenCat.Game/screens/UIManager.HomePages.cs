/*
 * Builds and fills the home screen's cards, turns to the page of a given cat, and picks the cat
 * for walks. Cards and cats are matched by position, so the card at index 2 shows the third cat in
 * Player.catList. Cards are reused: InstantiateMyCatProfilePanel adds missing ones, hides spares,
 * fills the rest and then starts a refill of the cat list.
 */
namespace LumenCat.Game;

// The home screen's pages, one card for each of the player's cats.
public sealed partial class UIManager
{
    public Template myCatProfilePage = null!;
    public ScrollSnapRect myCatProfilePanelScrollBar = null!;
    public SceneObject uiNoCatCard = null!;
    public Texture?[] allRibbon = [], allRibbonAndRank = [];

    public string currentCatUUID_walk = "";

    public SceneObject myCatProfilePanel => myCatProfilePanelScrollBar._container;

    /// <summary>
    /// Read from the panel on each use, so there is no separate list to keep in step with it.
    /// </summary>
    public IEnumerable<MyCatProfile> myCatProfileChild => myCatProfilePanel.Children.Select(page => page.Get<MyCatProfile>());

    public IEnumerator InstantiateMyCatProfilePanel()
    {
        // With no cat, one hidden blank card is still made current, which empties the room.
        var cats = Player.catList.Count;
        while (myCatProfilePanel.Children.Count < Math.Max(1, cats))
        {
            myCatProfilePage.Create(myCatProfilePanel);
        }

        foreach (var (page, card) in myCatProfileChild.Index())
        {
            // Ids are cleared before the refill, so a spare card cannot be found under the id of a
            // cat it showed earlier.
            card.catUUID = "";
            card.SetActive(page < cats);
        }

        uiNoCatCard.SetActive(cats == 0);
        InputDataToUICatProfile();
        // Keeps the page within the cats that are left: starting page 4 with 3 cats becomes 2, and
        // with no cats it becomes 0.
        TurnHomePagesTo(Math.Clamp(myCatProfilePanelScrollBar.startingPage, 0, Math.Max(0, cats - 1)));
        yield return null;
        // Started without waiting, so a caller that waits for this method does not wait for the
        // list.
        StartRoutine(InstantiateMyCatListProfilePanel());
    }

    public void InputDataToUICatProfile()
    {
        foreach (var (cat, card) in Player.catList.Zip(myCatProfileChild))
        {
            card.InitUICatProfile(cat.catUUID, cat.catName, cat.friendship, cat.happiness, cat.satiety, cat.catText, cat.catDNAStructure?.gender?.Gender ?? "");
        }
    }

    public void UpdateAllStatusMyCat()
    {
        foreach (var card in myCatProfileChild)
        {
            card.UpdateUICatProfile();
        }
    }

    public void OpenUIMainGameMyCatProfile(string _CatUUID)
    {
        uiMainGame.SetActive(true);
        CloseWalk();
        cameraMainGame.SetActive(true);
        myProfile.SetActive(true);
        friendProfile.SetActive(false);
        ShowHomeButtons();

        uiScanCat.SetActive(false);
        StartRoutine(CountTimeForScan());
        MainCatMechanic.instance.SetMycat();
        StartRoutine(MoveToMyCat(_CatUUID));
        uiMainGameScanAndWalk.SetActive(true);
        uiMainGameFriendBack.SetActive(false);
    }

    public IEnumerator MoveToMyCat(string catUUID)
    {
        // FindIndex gives -1 for an unknown id, which becomes the first page.
        TurnHomePagesTo(Math.Max(0, Player.catList.FindIndex(cat => cat.catUUID == catUUID)));
        yield return null;
    }

    /// <summary>Selects a cat for walks.</summary>
    public void UpdateWalkTime(string _uuid)
    {
        currentCatUUID_walk = _uuid;
        // An unknown id is still stored as the walking cat, but the time stamp keeps its previous
        // value.
        walkTimeStamp = Player.catList.Find(cat => cat.catUUID == _uuid)?.RestLeft ?? walkTimeStamp;
    }

    private void TurnHomePagesTo(int page) => myCatProfilePanelScrollBar.Reopen(page);
}
