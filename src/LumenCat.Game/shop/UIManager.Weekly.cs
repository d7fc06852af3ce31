/*
 * Opens the exclusive shop after three server requests, and closes it again. The main menu stays
 * on under the loading display until the requests have ended, and HiddenExclusiveShop brings it
 * back.
 */
namespace LumenCat.Game;

public sealed partial class UIManager
{
    public SceneObject uiExclusiveShop = null!;

    public void OpenExclusiveShop() => StartRoutine(OpenExclusiveShop_Wait());

    /// <summary>The shop opens however its requests end, with whatever was loaded last.</summary>
    public IEnumerator OpenExclusiveShop_Wait()
    {
        var server = ManagerData.instance;
        ShowLoading();
        // Each yield waits for its own request, so the three run one after another.
        yield return new RequestRunner(this, server.GetSpecialDailySellItem()).handle;
        yield return new RequestRunner(this, server.GetExclusiveItemList()).handle;
        yield return new RequestRunner(this, server.GetWeelySellTimeStamp()).handle;
        uiMainMenu.SetActive(false);
        uiExclusiveShop.SetActive(true);
        HidenLoading();
    }

    public void HiddenExclusiveShop()
    {
        uiMainMenu.SetActive(true);
        uiExclusiveShop.SetActive(false);
    }
}
