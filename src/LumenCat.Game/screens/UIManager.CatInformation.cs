/*
 * Opens the panel for the cat whose profile is current, and switches that cat between hidden and
 * public. The switch changes the local cat first and sends the request afterwards, so
 * SendCatHidden has to flip the value back when the request fails. Cats are found by id through
 * OwnCat, and an id with no match leaves things as they are.
 */
namespace LumenCat.Game;

// The information panel of the current cat.
public sealed partial class UIManager
{
    public CatInformationControl catInformation = null!;
    public MyCatProfile? myCatProfile;

    private static string? ProfileCatId => Session.currentMyCatProfile?.catUUID;

    public void OpenInfomationCat()
    {
        if (OwnCat(ProfileCatId) is not { } cat)
        {
            return;
        }

        myCatProfile = Session.currentPageMyCat.CurrentCard<MyCatProfile>();
        Session.currentMyCatProfile!.catText = cat.catText;
        catInformation.InitCatInformationControl(cat.catName, cat.catText, cat.catHidden);
        RoomCat.LoadDNA();
        catInformation.SetActive(true);
    }

    /// <summary>Hides the current cat from other players, or makes it public again.</summary>
    public void SetCatHidden()
    {
        if (OwnCat(ProfileCatId) is { } cat)
        {
            cat.catHidden = !cat.catHidden;
            StartRoutine(SendCatHidden(cat.catUUID));
        }
    }

    private static Cat? OwnCat(string? catId) => Player.catList.Find(cat => cat.catUUID == catId);

    private IEnumerator SendCatHidden(string catId)
    {
        var request = new RequestRunner(this, Server.setCatHidden(catId));
        yield return request.handle;
        // The cat is looked up again by id, because the list may have been replaced while the
        // request ran.
        if (!request.Succeeded && OwnCat(catId) is { } cat)
        {
            cat.catHidden = !cat.catHidden;
        }

        catInformation.ShowSwitches();
    }
}
