namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject UICancelToy = null!;

    /// <summary>While a toy is out, the button that puts it away replaces the home screen's controls.</summary>
    public void SetToyMode(bool isOn)
    {
        UICancelToy.SetActive(isOn);
        uiMainGame_scanCat_button.SetActive(!isOn);
        uiMainGame_walk_button.SetActive(!isOn);
        uiMainGameRight.SetActive(!isOn);
        myProfile.Alpha = isOn ? 0 : 1;
        myProfile.TakesInput = !isOn;
    }

    /// <summary>A toy that is not played on screen leaves the player at home, which the panel had hidden and frozen.</summary>
    public void ClosePlayPanel()
    {
        uiPlay.SetActive(false);
        if (!UICancelToy.IsActive)
        {
            uiMainGame.Alpha = 1;
            FreezeRoomCat(false);
        }
    }
}
