/*
 * Builds the hotel's front, then its guest page and dialogs, around one HotelSystemControl. Build
 * first sets the page root and the pager, since HotelGuestPanel hangs its page under the root and
 * AddPage hangs its floors in the pager. For each floor AddPage files a page, a grid of places, a
 * closed sign and a price label in parallel lists, and the loop adds a page dot, so one index
 * means the same floor in all of them. BuildCell is what the cell template runs to make one
 * window.
 */
namespace LumenCat.Game;

/// <summary>The hotel's front, with a window for each place.</summary>
public static class HotelScreen
{
    private const float CellWidth = 260, CellHeight = 144, Gap = 10, DotSize = 28;

    private static readonly Box Wall = (24, 346, 672, 790);

    public static void Build(MainStage stage)
    {
        var hotel = stage.AddManager<HotelSystemControl>();
        var page = new Page(stage.Screens, "Hotel", titleKey: null, Theme.Sky);
        hotel.ui_MainMenuHotel = page.Root;

        var front = hotel.hotelMenu_panal_open = page.Root.Child("Front", Box.Screen);
        front.Picture(Box.Screen, "Hotel/Front", Fit.Stretch);
        front.Text((200, 150, 320, 76), "MyCats_15", Theme.TitleSize, bold: true);
        front.IconButton(Page.Corner, "UI/Back", onClick: stage.Ui.CloseHotel).Named("Hotel_back");

        var counter = front.Panel((Theme.Margin, 32, 236, 64), radius: 64);
        counter.Picture((16, 8, 48, 48), "UI/CatFace");
        hotel.guestCount = counter.Label((70, 0, 148, 64), bold: true);
        var hint = hotel.noGuestHint = front.Panel((60, 240, 600, 96), Theme.Butter).Hidden();
        hint.Text(hint.Frame.Inside.Inset(20, 6), "Hotel_HowToCheckIn", Theme.SmallSize, bold: true);

        hotel.scrollSnapRect = front.Pager(Wall);
        hotel.cellTemplate = new Template("Hotel place", BuildCell);
        (hotel.icon_SelectionImages, hotel.icon_UnSelectionImages) = (App.Resources.Texture("UI/PageDotCurrent"), App.Resources.Texture("UI/PageDot"));
        // Ten dots of 28 with nine gaps of 8 take exactly the 352 given here, so an eleventh would
        // not fit.
        var dots = front.Panel((160, 1186, 400, 52), radius: 52).Child("Dots", (24, 12, 352, DotSize));
        dots.Add(new Row { Gap = 8 });
        for (var i = 0; i < HotelSystemControl.PageCount; i++)
        {
            AddPage(hotel);
            var spot = dots.Child("Spot", (0, 0, DotSize, DotSize));
            spot.Patch(spot.Frame.Inside.Inset(9), Theme.Sand, DotSize);
            hotel.all_icon_UnSelectionImages.Add(spot.Picture(spot.Frame.Inside));
        }

        HotelGuestPanel.Build(stage, hotel);
        HotelDialogs.Build(stage, hotel);
        stage.OpenFromMenu("Menu_Hotel", stage.Ui.OpenHotel);
    }

    private static void AddPage(HotelSystemControl hotel)
    {
        var page = hotel.scrollSnapRect._container.Child("Floor", Wall.Inside).Hidden();
        // A width of 530 starting at 71 centres the two columns in the 672 wide wall. Five rows of
        // 144 with four gaps of 10 take 760 of the 762 height, so a floor has room for ten places.
        var cells = page.Child("Places", (71, 14, (2 * CellWidth) + Gap, Wall.Height - 28));
        cells.Add(new Grid { Columns = 2, Gap = new Vector2(Gap) });

        var closed = page.Panel((86, 70, 500, 640), Theme.Lilac).Named("Closed floor");
        closed.Picture((70, 36, 360, 290), "Hotel/Door").Object.Add(new Sway { Rise = 4 });
        closed.Text((24, 336, 452, 56), "Hotel_Closed", Theme.HeadingSize, bold: true);
        var tag = closed.Patch((155, 412, 190, 68), Theme.Paper, 68).Object;
        tag.Picture((12, 8, 52, 52), "UI/Stardust");
        var price = tag.Label((66, 0, 104, 68), Theme.HeadingSize, bold: true);
        // Holds the place of the price until one is written to the label.
        price.Text = "-";
        closed.Button((70, 512, 360, Theme.ButtonHeight), "Hotel_Open", Tone.Primary, hotel.ShowBuyHotel);

        hotel.hotel_Panal_content.Add(page);
        hotel.hotel_cat_icon.Add(cells);
        hotel.hotellock.Add(closed);
        hotel.hotelPrice.Add(price);
    }

    private static void BuildCell(SceneObject cell)
    {
        cell.Frame = (0, 0, CellWidth, CellHeight);
        var place = cell.Add<HotelIconControl>();
        cell.Clickable(place.ClickThisButton).Bounces = false;
        cell.Add(new Picture { Texture = App.Resources.Texture("Hotel/WindowFree") });

        var guest = cell.Child("Guest", cell.Frame.Inside).Hidden();
        // The lit window has the same frame as the free one beneath, so showing or hiding Guest
        // alone changes the look of the place.
        guest.Picture(guest.Frame.Inside, "Hotel/WindowLit");
        place.icon = guest.CatIcon((76, 2, 108, 108));
        // The sill holds two lines of a name at the smallest size, with the marks that Thai stacks above and below inside its rim.
        var sill = guest.Panel((2, 98, CellWidth - 4, 46), radius: 14);
        place.catGenderImage = sill.Picture((10, 9, 28, 28));
        place.catNameText = sill.Label((42, 3, CellWidth - 88, 40), Theme.SmallSize, bold: true);
        place.catNameText.Reach = 1;

        Box latch = (CellWidth - 60, 10, 52, 52);
        // Both latch buttons lie in the same frame, so only one of them may be active at a time.
        place.catUnLock = guest.IconButton(latch, "UI/Unlock", Tone.Plain, place.UnLockCat);
        place.catLock = guest.IconButton(latch, "UI/Lock", Tone.Accent, place.LockCat);
    }
}
