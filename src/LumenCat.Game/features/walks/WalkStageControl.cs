/*
 * Loads the places of the walk map, fills its buttons, and opens or sells the place that is
 * picked. StartLoadWalk fetches the data unless both load flags are set, then refreshes the
 * event's button. OpenWalkScene enters an unlocked place or offers a locked one, and a purchase
 * clears the flags so that the next load fetches again. One index stands for the same place in
 * walkButtonsList, adventureClassData and spriteWalkBG, with the first button and background kept
 * for the event, so their order must stay aligned.
 */
using System.Globalization;

namespace LumenCat.Game;

/// <summary>Runs the walk map, where places are chosen and bought, and the scenery of the walk itself.</summary>
public sealed class WalkStageControl : Component
{
    public const string spriteBg = "Walk/", WaitingState = "Bg_walk_wait", WalkingState = "Bg_walk_animate";

    /// <summary>The backgrounds of the ordinary places, which follow the event's on the map.</summary>
    public static readonly IReadOnlyList<string> Backgrounds =
    [
        "01_Lumentown_bg", "02_park_bg", "03_Rooftop_bg", "04_Forest_bg", "05_Waterfall_bg",
        "06_Snow_bg", "07_Fall_bg", "08_Galaxy_bg", "16_Zodiac_bg", "20_Arcana_bg",
    ];

    public Animator _walkAnimator = null!;
    public Sprite walkBG = null!;
    public SceneObject foundCat = null!, foundItem = null!, buyPanel = null!, emptyMessage = null!;
    public Label buyDetail = null!;
    public List<WalkLocationButton> walkButtonsList = [];
    public Color walkLockColor, walkUnLockColor;

    /// <summary>
    /// The event's background comes first, which puts "01_Lumentown_bg" at index 1.
    /// </summary>
    public string[] spriteWalkBG = ["", .. Backgrounds];
    public List<AdventureClass> adventureClassData = [];
    /// <summary>
    /// Both are true only after prices and owned places have arrived; either one false makes
    /// StartLoadWalk fetch everything again.
    /// </summary>
    public bool isCheckLoadPriceDone, isCheckLoadDone;
    /// <summary>
    /// Together with mapName, the offer now on the buy panel: set when a locked place is picked,
    /// and read when the player accepts.
    /// </summary>
    public int buyPrice;
    public string mapName = "";

    public static WalkStageControl instance => App.Scene.Singleton<WalkStageControl>()!;

    private static PlayerData Player => PlayerData.instance;

    private static ManagerData Server => ManagerData.instance;

    private static UIManager Ui => UIManager.instance;

    public IEnumerator StartLoadWalk()
    {
        Ui.ShowLoading();
        if (!isCheckLoadPriceDone || !isCheckLoadDone)
        {
            yield return LoadLocations();
        }

        // Runs even when nothing was fetched, so that an event's start or end shows on a map
        // already loaded.
        ShowEventLocation();
        Ui.HidenLoading();
    }

    public void OpenWalkScene(int index)
    {
        // A running event supplies its own first background. Otherwise a stored list, split at its
        // commas, replaces the whole array, and without one the array stays as it is.
        if (Ui.isEventOpen && Server.eventVersion != 0)
        {
            spriteWalkBG = [Player.Event_Sprite.sprite_walk_bg, .. Backgrounds];
        }
        else if (App.Settings.GetString(Ui.isEventOpen ? "spriteWalkBGEvent" : "spriteWalkBG") is { Length: > 0 } stored)
        {
            spriteWalkBG = stored.Split(',');
        }

        // The two lists are filled from different sources and may differ in length. After a failed
        // price request adventureClassData is empty, and every pick ends here.
        if (index >= spriteWalkBG.Length || index >= adventureClassData.Count)
        {
            Log.Info(" error ");
            return;
        }

        var location = adventureClassData[index];
        if (location.adventureUnLock)
        {
            SetUpSceneWalk(index);
            Ui.OpenWalkScene(location.stringLocationName);
        }
        else
        {
            (buyPrice, mapName) = (location.locationPrice, location.stringLocationName);
            // Plain digits, as on the place's lock label (see WalkLocationButton).
            OpenBuyPanel(buyPrice.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>
    /// Index 2 of the default list loads "Walk/02_park_bg".
    /// </summary>
    public void SetUpSceneWalk(int index) => walkBG.Texture = App.Resources.Texture(spriteBg + spriteWalkBG[index]);

    public void OpenBuyPanel(string price)
    {
        buyPanel.SetActive(true);
        // The tag takes its number from buyPrice and not from the parameter, so buyPrice must be
        // set before this call.
        buyPanel.Get<PriceTag>().Show(buyPrice);
        buyDetail.FollowWrapped(() => LocalizationManager.Localize("Adventure_2", price), 400);
    }

    public void OpenBuyYes()
    {
        // Cash equal to the price is enough: 500 buys a place for 500.
        if (Player.playerCash < buyPrice)
        {
            Ui.Notify("Notification", "WarningWindow_11");
        }
        else
        {
            StartRoutine(WaitOpenBuyYes());
        }
    }

    public IEnumerator WaitOpenBuyYes()
    {
        Ui.ShowLoading();
        // BuyLocation runs on the request manager, and this routine merely waits for it, so
        // stopping this one does not stop the purchase.
        var purchase = new RequestRunner(Server, BuyLocation(mapName));
        yield return purchase.handle;
        if (purchase.Succeeded)
        {
            // BuyLocation has cleared the load flags by now, so this fetches the places again and
            // shows the new one unlocked.
            yield return StartLoadWalk();
        }

        Ui.HidenLoading();
        buyPanel.SetActive(false);
    }

    public void OpenBuyNo() => buyPanel.SetActive(false);

    /// <summary>Runs on the request manager, which outlives every screen, so that a place paid for reaches the map even if the player has left it meanwhile.</summary>
    private IEnumerator BuyLocation(string location)
    {
        var purchase = new RequestRunner(Server, Server.buyAdventureLocation(location));
        yield return purchase.handle;
        if (purchase.Succeeded)
        {
            // Cleared here and not by the waiting routine, so that a later opening of the map
            // reloads even if that routine is gone.
            isCheckLoadPriceDone = isCheckLoadDone = false;
            Ui.UpdateUICoinAndCash();
        }

        // Passes the inner result on, as the runner in WaitOpenBuyYes sees only this routine.
        yield return purchase.Succeeded;
    }

    public void WalkSceneStartAnimation()
    {
        // Playing the running state would not rewind it.
        _walkAnimator.Play(WaitingState);
        _walkAnimator.Play(WalkingState);
    }

    public void WalkFoundCat() => ShowFound(isCat: true);

    public void WalkFoundItem() => ShowFound(isCat: false);

    protected override void OnCreate() => ClaimSingleton();

    private void ShowFound(bool isCat)
    {
        foundCat.SetActive(isCat);
        foundItem.SetActive(!isCat);
    }

    private IEnumerator LoadLocations()
    {
        // Cleared first, so that a load which stops halfway is repeated next time.
        isCheckLoadPriceDone = isCheckLoadDone = false;
        yield return Ui.isEventOpen ? Server.getspriteWalkBGStringEvent() : Server.getspriteWalkBGString();

        adventureClassData.Clear();
        var prices = new RequestRunner(this, Server.getAdventureLocationPrice());
        yield return prices.handle;
        if (prices.Succeeded)
        {
            isCheckLoadPriceDone = true;
            // Zip ends with the shorter list, so a name without a price is dropped. Every place
            // starts locked until the owned ones arrive below.
            adventureClassData.AddRange(Player.LocationName.Zip(Player.LocationPrice, (name, price) => new AdventureClass(name, price, unlocked: false)));
        }

        var owned = new RequestRunner(this, Server.getAdventureLocation());
        yield return owned.handle;
        if (owned.Succeeded)
        {
            isCheckLoadDone = true;
            // Places are matched by name. If this request fails they all stay locked, and the next
            // StartLoadWalk tries again.
            adventureClassData.ForEach(location => location.adventureUnLock = Player.adventureUnLock.Contains(location.stringLocationName));
        }

        // Hides all first, since the pairs below may be fewer than the buttons. With 11 buttons
        // and 5 places, buttons 1 to 4 are shown; Skip(1) leaves button 0 to ShowEventLocation.
        walkButtonsList.ForEach(button => button.SetActive(false));
        foreach (var (button, location) in walkButtonsList.Zip(adventureClassData).Skip(1))
        {
            button.Show(location, location.adventureUnLock ? walkUnLockColor : walkLockColor);
        }

        emptyMessage.SetActive(adventureClassData.Count == 0);
    }

    private void ShowEventLocation()
    {
        var (button, art) = (walkButtonsList[0], Player.Event_Sprite);
        // Hidden before the test, so that the button goes away once the event is over.
        button.SetActive(false);
        if (Ui.isEventOpen && Ui.eventVersion != 0 && adventureClassData.Count > 0)
        {
            // This place serves the button's looks only; picking it goes by adventureClassData[0].
            button.Show(new AdventureClass(Server.eventName_data ?? "", 0, unlocked: true), walkUnLockColor);
            spriteWalkBG[0] = art.sprite_walk_bg;
            (button.bar.Texture, button.icon.Texture) = (App.Resources.Texture(art.sprite_walk_bar), App.Resources.Texture(art.sprite_walk_icon));
        }
    }
}
