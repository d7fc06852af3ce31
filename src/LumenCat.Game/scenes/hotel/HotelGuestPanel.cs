/*
 * Builds the guest page under the hotel's own page and stores its labels, pictures and portrait in
 * HotelSystemControl for it to fill. Build needs ui_MainMenuHotel to be set first. Traits lays out
 * the sheet of facts, and the end of Build trades backgrounds with DeleateCatControl.
 */
namespace LumenCat.Game;

/// <summary>The page about one of the hotel's guests: the cat in its suite, its traits, and the two ways to check out.</summary>
public static class HotelGuestPanel
{
    private const float Padding = 20, LineHeight = 78, ButtonWidth = 322;

    public static void Build(MainStage stage, HotelSystemControl hotel)
    {
        var page = new Page(hotel.ui_MainMenuHotel, "Hotel guest", titleKey: null, Theme.Lilac);
        var (root, area) = (hotel.showInfomationCat = page.Root, Page.Content);
        hotel.showName = root.Label((40, 120, 640, 70), Theme.TitleSize, bold: true);
        hotel.showName.RimColor = Theme.Paper;

        var suite = root.Panel((area.X, area.Y, area.Width, 420), Theme.Peach);
        hotel.catHotelBG = suite.Picture(suite.Frame.Inside, "Hotel/Suite", Fit.Stretch).Object;
        hotel.catHotelObject = CatPortrait.Build(suite, (42, 0, 580, 400));
        hotel.spriteRarity = root.Picture((area.X + 24, 644, 260, 60));
        hotel.rankDisplay = root.Rank((area.Right - 324, 644, 300, 60));
        // Five lines of 78 and the padding make 420. The first line starts at 15 and the last ends
        // at 405, so 15 is left at both ends.
        Traits(root.Panel((area.X, 720, area.Width, (5 * LineHeight) + (2 * Padding) - 10)), hotel);

        var top = area.Bottom - Theme.ButtonHeight;
        root.Button((area.X, top, ButtonWidth, Theme.ButtonHeight), "Info_Release", Tone.Danger, hotel.ShowDeleateCatHotel);
        root.Button((area.Right - ButtonWidth, top, ButtonWidth, Theme.ButtonHeight), "Hotel_BringHome", Tone.Primary, hotel.ShowNotiSendCatToMyList);
        page.Back("HotelGuest_back", hotel.ReturnToPages);

        // Each side gets the other's background. The references are copied now, so the suite's
        // picture must already exist, and a catDeleteBG set later would not reach the hotel.
        var deletion = stage.Manager<DeleateCatControl>();
        (deletion.catHotelBG, hotel.catDeleteBG) = (hotel.catHotelBG, deletion.catDeleteBG);
    }

    private static void Traits(SceneObject sheet, HotelSystemControl hotel)
    {
        var width = sheet.Frame.Width - (2 * Padding);
        Box Line(int row) => (Padding, Padding - 5 + (row * LineHeight), width, LineHeight);

        hotel.showBirtgdate = sheet.Trait(Line(0) with { Width = width / 2 }, "Birthday", Theme.Rose);
        hotel.showGender = sheet.Trait(Line(0) with { X = Padding + (width / 2), Width = width / 2 }, "Gender", Theme.Lilac, "UI/Male");
        // Single throws unless the trait holds exactly one picture, so adding a second one to it
        // would break the build.
        hotel.imageGender = hotel.showGender.Object.Parent!.All<Picture>().Single();
        hotel.showPatternAndColor = sheet.Trait(Line(1), "Coat", Theme.Butter);
        hotel.showEyes = sheet.Trait(Line(2), "Eyes", Theme.Sky);
        hotel.showShape = sheet.Trait(Line(3), "Body", Theme.Mint);
        hotel.showFacial = sheet.Trait(Line(4), "Face", Theme.Rose, "UI/CatFace");
    }
}
