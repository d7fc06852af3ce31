/*
 * Shows the sell panel and makes the main menu fully transparent without switching it off.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiSellPanel = null!;

    public void OpenSellPanel()
    {
        uiSellPanel.SetActive(true);
        uiMainMenu.Alpha = 0;
    }
}
