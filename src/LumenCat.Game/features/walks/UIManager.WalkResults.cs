/*
 * Acts on the walk result held in Player.goAdventure. GetNewCatFromWalk tries a room first and the
 * hotel second, and both lead to TakeStray, which counts the space again and lets ClaimStray ask
 * the server for the cat. With no space left, the player is offered a room or a hotel place
 * instead. The rest visits a met cat's owner or starts the routines for coins and cash. The
 * loading screen is shown at the start of a server exchange and has to be hidden on each way out.
 */
namespace LumenCat.Game;

// Carrying out what a walk brought: taking in a stray, visiting a met cat, or counting a find.
public sealed partial class UIManager
{
    /// <summary>
    /// Below these totals the player is still offered more rooms or hotel places.
    /// </summary>
    private const int RoomLimit = 20, HotelPlaceLimit = 100;
    private const string WalkOrigin = "Walk";

    /// <summary>
    /// True once the hotel price has been fetched; later purchases then use Player.priceHotel
    /// without asking again.
    /// </summary>
    public bool isLoadPrice;

    public void GetNewCatFromWalk()
    {
        if (Player.emptyRoom > 0 || Player.emptyHotel > 0)
        {
            ReportStray("Start");
            StartRoutine(Player.emptyRoom > 0 ? WaitGetNewCatFromWalk() : WaitGetNewCatFromWalkToHotel());
            return;
        }

        ReportStray("Need Buy Room");
        // With 20 rooms and 60 hotel places the hotel offer opens; with 20 and 100 only the
        // message is left.
        if (Player.maxRoom < RoomLimit)
        {
            OpenNotificationBuyRoom();
        }
        else if (Player.maxHotel < HotelPlaceLimit)
        {
            WalkPopUpControl.instance.hotelObject.SetActive(true);
        }
        else
        {
            Notify("Notification", "MyCats_16");
        }
    }

    public void GetNewCatFromWalkToHotel()
    {
        // With a full hotel this does nothing, not even a report.
        if (Player.emptyHotel > 0)
        {
            ReportStray("Start");
            StartRoutine(WaitGetNewCatFromWalkToHotel());
        }
    }

    public IEnumerator WaitGetNewCatFromWalk() => TakeStray(toHotel: false);

    public IEnumerator WaitGetNewCatFromWalkToHotel() => TakeStray(toHotel: true);

    public void BuyHotelWalk()
    {
        Log.Info("BuyHotel");
        ShowLoading();
        StartRoutine(WaitBuyHotel());
    }

    public IEnumerator WaitBuyHotel()
    {
        if (!isLoadPrice)
        {
            var quote = new RequestRunner(this, Server.priceHotel());
            yield return quote.handle;
            isLoadPrice = quote.Succeeded;
        }

        // Cash equal to the price is enough. A player short of it gets the warning, and the offer
        // stays open.
        if (Player.playerCash >= Player.priceHotel)
        {
            yield return new RequestRunner(this, Server.addHotel()).handle;
            WalkPopUpControl.instance.hotelObject.SetActive(false);
            UpdateUICoinAndCash();
        }
        else
        {
            Notify("Notification", "WarningWindow_11");
        }

        HidenLoading();
    }

    public void ShowAdoptedCatFromWalk()
    {
        var (walk, genetics) = (Player.goAdventure, GeneticsCat.instance);
        WalkPopUpControl.instance.CloseStageAllPanel();
        OpenWaitNewCat();
        uiBreeding.SetActive(false);
        uiMainMenu.SetActive(false);
        uiNewCatPopUp_name_inputField.Text = walk.catName;
        // The walk's DNA text is turned into numbers and then into a structure. Player.newCat has
        // to be filled before GetCatPattern reads it below.
        Player.newCat = new Cat
        {
            catUUID = walk.catUUID,
            catName = walk.catName,
            rarity = walk.catRarity,
            catDNAStructure = genetics.BuildCatRealDNAStructure(walk.catUUID, walk.catName, genetics.ReadDNAToNumber(walk.catDNA)),
        };
        PresentNewCat(genetics.GetCatPattern(Player.newCat), isAdoptOnly: true);
    }

    public void VisitFriendFormWalk()
    {
        Log.Info("VisitFriendFormWalk");
        Analytics.Screen("VisitFriendFormWalk");
        ShowLoading();
        StartRoutine(WaitVisitFriendFormWalk());
    }

    public IEnumerator WaitVisitFriendFormWalk()
    {
        Log.Info("WaitVisitFriendFormWalk");
        typeVisitRoom = WalkOrigin;
        OpenUIMainGame();
        BeginVisit();
        // Not waited for: the visit goes ahead whatever becomes of this request.
        Server.StartRoutine(Server.visitCatAdventure(true));
        yield return VisitOtherCatFromWalk(Player.goAdventure.ownerCatUUID, Player.goAdventure.catUUID);
    }

    public IEnumerator VisitOtherCatFromWalk(string ownerId, string catId)
    {
        ShowLoading();
        var load = new RequestRunner(this, Server.getAllCatListDataOther(ownerId));
        yield return load.handle;
        if (!load.Succeeded)
        {
            // Home is opened and the loading screen hidden here, as the break skips the last line
            // of the method.
            OpenUIMainGame();
            HidenLoading();
            yield break;
        }

        if (catId != "" && Player.otherFriend.catList is { Count: > 0 } cats)
        {
            // FindLastIndex gives -1 for a cat that is not in the list, and Max turns that into
            // page 0, the first cat. A match at index 2 opens page 2.
            var page = Math.Max(0, cats.FindLastIndex(cat => cat.catUUID == catId));
            yield return InstantiateOtherCatlistl(cats.Count, page);
            StageVisitedCat(cats[page]);
        }
        else
        {
            // Reached when the walk named no cat or the owner has none to show.
            uiNobodyHome.SetActive(true);
        }

        HidenLoading();
    }

    public void ShowReceiveCash()
    {
        UpdateUICoinAndCash();
        Notify("Notification", "WarningWindow_19", Player.getCash);
    }

    public void GetCoinAndCashDataForWalk()
    {
        // Any other status starts nothing.
        switch (Player.goAdventure.status)
        {
            case Adventure.Coin:
                Log.Info(Adventure.Coin);
                GetCoinData();
                break;
            case Adventure.Stardust:
                Log.Info(Adventure.Stardust);
                GetCashData();
                break;
        }
    }

    public void GetCoinData() => StartRoutine(WaitGetCoinData());

    public void GetCashData() => StartRoutine(WaitGetCashData());

    private static void ReportStray(string label) => Analytics.Event("WalkScene", "GetNewCatFromWalk", label);

    private IEnumerator TakeStray(bool toHotel)
    {
        typeVisitRoom = WalkOrigin;
        // Checked before ShowLoading, so this exit has no loading screen to hide.
        if (Player.goAdventure.catUUID == "")
        {
            Log.Info("IsNullOrEmpty");
            yield break;
        }

        ShowLoading();
        // The counts that the button went by may be out of date, so they are read again and the
        // check below goes by the new ones.
        yield return toHotel ? Server.getCountHotel() : Server.getCountRoom();
        if ((toHotel ? Player.emptyHotel : Player.emptyRoom) > 0)
        {
            yield return ClaimStray(Player.goAdventure.catUUID, toHotel);
        }
        else
        {
            // The space has gone since, so the player is sent home without the cat.
            WalkButtonOk();
        }

        HidenLoading();
    }

    private IEnumerator ClaimStray(string catId, bool toHotel)
    {
        var claim = new RequestRunner(this, toHotel ? Server.getCatAdventureHotel(catId) : Server.getCatAdventure(catId));
        yield return claim.handle;
        ReportStray(claim.Succeeded ? "Success" : "Fail");
        if (!claim.Succeeded)
        {
            WalkButtonOk();
            // Control returns to TakeStray, which hides the loading screen.
            yield break;
        }

        // Set before the new cat is presented, so that the panels can already tell a hotel cat
        // from a room cat.
        isCatWalkFromHotel = toHotel;
        ShowAdoptedCatFromWalk();
        // A cat taken into a room changes the room count and the profile panels, so both are
        // renewed; a hotel cat skips this.
        if (!toHotel)
        {
            yield return Server.getCountRoom();
            yield return InstantiateMyCatProfilePanel();
        }
    }
}
