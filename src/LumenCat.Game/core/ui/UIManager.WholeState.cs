namespace LumenCat.Game;

// Showing the player's whole state anew once it has been read again.
public sealed partial class UIManager
{
    /// <summary>The cards, the list of cats, the bag, the hotel and the balances show what the whole state now holds.</summary>
    public void ShowWholeState()
    {
        // Before the game has started nothing shows the state, and the start shows it all.
        if (Session.currentMyCatProfile is null)
        {
            return;
        }

        // A card stays with its cat: only a change in the cats or their order makes the pages, and the room's cat, anew.
        if (myCatProfileChild.Where(card => card.Object.IsActiveSelf).Select(card => card.catUUID).SequenceEqual(Player.catList.Select(cat => cat.catUUID)))
        {
            InputDataToUICatProfile();
            StartRoutine(InstantiateMyCatListProfilePanel());
        }
        else
        {
            Session.StartRoutine(Session.UpdateCatProfile());
        }

        var bag = MainShopControl.instance;
        bag.subFoodMenu.UpdateSetUpFoodChild();
        bag.subPlayMenu.UpdateSetUpPlayChild();
        bag.subGiftMenu.SetUpGiftChild(bag.subGiftMenu.giftType);
        if (App.Scene.Singleton<MainSellControl>() is { Object.IsActive: true } sell)
        {
            sell.OpenSelectShop(sell.currentSub);
        }

        // The hotel's guests are not part of the whole state: an open hotel asks for them again, and closes a guest's page that may be out of date.
        if (App.Scene.Singleton<HotelSystemControl>() is { ui_MainMenuHotel.IsActive: true } hotel)
        {
            hotel.OpenHotel();
        }

        UpdateUICoinAndCash();
    }
}
