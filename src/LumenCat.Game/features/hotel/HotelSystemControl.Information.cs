/*
 * Shows the panel about one hotel guest and takes a deleted guest out of the cells.
 * ShowInfomationCat stores the guest's id in currentCatSendToMyList, and both the delete check
 * here and the check-out read that field, so it has to run before them. The panel and the pages
 * take turns: showing a guest hides the pages, and ReturnToPages brings them back.
 */
namespace LumenCat.Game;

// The panel about one guest, and giving that guest up.
public sealed partial class HotelSystemControl
{
    public SceneObject showInfomationCat = null!, catDeleteBG = null!, catHotelBG = null!;
    public CatPortrait catHotelObject = null!;
    public Picture spriteRarity = null!, imageGender = null!;
    public Label showName = null!, showBirtgdate = null!, showGender = null!, showPatternAndColor = null!, showEyes = null!, showShape = null!, showFacial = null!;
    public RankDisplay rankDisplay = null!;

    public CatMechanic? catHotelObject_master => catHotelObject.Model;

    public Label showRank => rankDisplay.rank;

    /// <summary>
    /// Gives null when the stored guest list has no such id, so callers test the result before they
    /// use it.
    /// </summary>
    public static Cat? Guest(string catId) => Player.catHotel.Find(cat => cat.catUUID == catId);

    public static Texture GenderMark(Cat cat) =>
        CatLooks.IsMale(cat.catDNAStructure?.gender?.Gender) ? SpriteManagerDLC.instance.hotelMale : SpriteManagerDLC.instance.hotelFemale;

    public string ShapeCat(Cat cat) => CatLooks.Shape(cat);

    public string FacialCat(Cat cat) => CatLooks.Face(cat);

    public void ShowInfomationCat(string catUUID)
    {
        // Stored before the lookup, so the id is set even when no guest matches and the panel
        // stays as it was.
        currentCatSendToMyList = catUUID;
        catHotelBG.SetActive(true);
        catDeleteBG.SetActive(false);
        if (Guest(catUUID) is not { } cat)
        {
            return;
        }

        showInfomationCat.SetActive(true);
        hotelMenu_panal_open.SetActive(false);
        catHotelObject.Show(cat);

        var (genes, genetics) = (cat.catDNAStructure, GeneticsCat.instance);
        spriteRarity.Texture = SpriteManagerDLC.instance.RarityBadge(cat.rarity);
        showName.Text = cat.catName;
        showBirtgdate.Follow(() => CatLooks.Day(genes?.birtdate?.Birthdate ?? ""));
        showGender.Follow(() => CatLooks.GenderText(genes?.gender?.Gender));
        imageGender.Texture = GenderMark(cat);
        showPatternAndColor.Follow(() => genetics.GetCatPattern(cat));
        showEyes.Follow(() => genetics.GetDataEyes(cat));
        showShape.Follow(() => ShapeCat(cat));
        showFacial.Follow(() => FacialCat(cat));
        rankDisplay.Show(cat.catRank);
        // Reads the label that rankDisplay owns, so it has to come after Show; a guest without a
        // rank text gets no ribbon.
        rankDisplay.ribbon.Object.Parent!.SetActive(showRank.Text != "");
    }

    public void HidenInfomationCat() => showInfomationCat.SetActive(false);

    public void ReturnToPages()
    {
        HidenInfomationCat();
        hotelMenu_panal_open.SetActive(true);
    }

    public void ShowDeleateCatHotel()
    {
        // The pattern fails for a locked guest and also for an id that matches no guest, so both
        // end in the notice.
        if (Guest(currentCatSendToMyList) is { isLocked: false })
        {
            DeleateCatControl.instance.InitDeleateCatFromHotel(currentCatSendToMyList);
        }
        else
        {
            Ui.Notify("Menu_1", "MyCats_5");
        }
    }

    /// <summary>Drops a cat that the server has already deleted.</summary>
    public void DeleateCatInHotel(string catUUIDDeleate)
    {
        StartRoutine(RemoveGuest(catUUIDDeleate));
        ReturnToPages();
    }

    private IEnumerator RemoveGuest(string catId)
    {
        Ui.ShowLoading();
        yield return Wait.FixedStep;
        // The list is dealt out again from the first cell, so later guests move up: with A, B and
        // C, removing B puts C in the second cell.
        Player.catHotel.RemoveAll(cat => cat.catUUID == catId);
        RefillCells();
        Ui.HidenLoading();
    }
}
