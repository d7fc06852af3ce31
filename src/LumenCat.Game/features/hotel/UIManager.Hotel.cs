/*
 * Swaps the main menu for the hotel and back; opening leaves it to HotelSystemControl to show the
 * hotel's menu, which happens only after its requests.
 */
namespace LumenCat.Game;

// Entering and leaving the hotel.
public sealed partial class UIManager
{
    public void OpenHotel()
    {
        Analytics.Screen("UIHotel");
        uiMainMenu.SetActive(false);
        HotelSystemControl.instance.OpenHotel();
    }

    public void CloseHotel()
    {
        HotelSystemControl.instance.ui_MainMenuHotel.SetActive(false);
        uiMainMenu.SetActive(true);
        uiMainMenu.Alpha = 1;
        FreezeRoomCat(true);
        ShowLoading(SwitchSeconds);
    }
}
