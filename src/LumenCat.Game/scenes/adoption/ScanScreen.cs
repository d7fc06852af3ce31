/*
 * Lays out the scanning screen in three steps: the page for giving a code, a hidden energy screen,
 * and the notice that offers a refill. The scanner step creates the QrDecoder that everything on
 * its page shares: the picture button, the typed code and the viewfinder. The objects that the
 * rest of the game has to show, hide or update are stored on stage.Session and stage.Ui while they
 * are built. Purchases, notices and going back are handed to the UI manager.
 */
namespace LumenCat.Game;

/// <summary>The ways of giving a code, the energy above them, and the offer of a refill.</summary>
public static class ScanScreen
{
    private const float StarSize = 68, StarGap = 10;

    private static readonly Box Finder = (60, 300, 600, 540);

    public static void Build(MainStage stage)
    {
        BuildScanner(stage);
        BuildEnergy(stage);
        BuildRefillOffer(stage);
    }

    // The tutorial shows this part alone, and uses the room left above and below it.
    private static void BuildScanner(MainStage stage)
    {
        var decoder = stage.Session.qrCodeController = stage.AddManager<QrDecoder>();
        decoder.Failed += key => stage.Ui.Notify("Scan_Oops", key);

        var page = stage.Session.qrCodeCamera = new Page(stage.Screens, "Scanner", null, Theme.Lilac).Root;
        BuildViewfinder(page.Panel(Finder), decoder);

        var choose = page.Button((130, 866, 460, Theme.ButtonHeight), "Scan_Choose", Tone.Accent, decoder.ChoosePicture);
        // The photo starts above and to the left of the button's corner, so it sticks out of the
        // button's edge.
        choose.Object.Picture((-22, -8, 92, 92), "Scan/Photo").Object.Rotation = -8;

        page.Text((60, 972, 600, 40), "Scan_OrType", Theme.SmallSize + 2).Color = Theme.SoftInk;
        var field = page.Field((60, 1022, 440, Theme.ButtonHeight), "Scan_Placeholder").Named("Scan_Field");
        // The field's own submit event and the button beside it run the same local function, so
        // the two behave alike.
        field.Submitted += _ => Submit();
        page.Button((516, 1022, 144, Theme.ButtonHeight), "Scan_Go", Tone.Primary, Submit);

        void Submit()
        {
            // An empty field only takes the focus. Text given while isCatProcess is false stays in
            // the field and can be sent again; it is cleared only once the decoder has received
            // it.
            if (field.Text.Length == 0)
            {
                field.Focus();
            }
            else if (stage.Session.isCatProcess)
            {
                decoder.Submit(field.Text);
                field.Text = "";
            }
        }
    }

    private static void BuildViewfinder(SceneObject card, QrDecoder decoder)
    {
        // Both boxes are relative to the card. The window ends at y 440 and the caption runs from
        // 446 to 530, inside the card's height of 540.
        Box window = (20, 20, Finder.Width - 40, 420), caption = (24, 446, Finder.Width - 48, 84);
        card.Patch(window, Theme.Sky, Theme.CardRadius);

        var invitation = card.Child("Invitation", Finder.Inside);
        invitation.Picture(window, "Scan/Invitation");
        invitation.Picture((322, 78, 170, 190), "Scan/Card").Object.Add(new Sway { Rise = 9, RockDegrees = 4 });
        var live = card.Picture(window, fit: Fit.Cover);
        card.Picture(window, "Scan/Corners").Object.Add(new Sway { Pulse = 0.012f });

        // The three hints share one caption box. They don't overlap because the component shows
        // exactly one at each update, chosen by isCatProcess and by whether there is a live
        // picture.
        card.Add(new Viewfinder
        {
            Decoder = decoder,
            Live = live,
            Invitation = invitation,
            DropHint = card.Text(caption, "Scan_Drop", Theme.TextSize - 2, bold: true),
            CameraHint = card.Text(caption, "Scan_Show", Theme.TextSize - 2, bold: true),
            BusyHint = card.Text(caption, "Common_Loading", Theme.TextSize - 2, bold: true),
        });
    }

    private static void BuildEnergy(MainStage stage)
    {
        var ui = stage.Ui;
        var screen = ui.uiScanCat = stage.Screens.Child("Scan energy", Box.Screen).Hidden();
        screen.Text((120, 34, 480, 70), "Scan_Title", Theme.TitleSize, bold: true).RimColor = Theme.Paper;

        var row = screen.Panel((140, 132, 440, 96), radius: 48);
        // Stars start 78 apart: at 30, 108, 186 and so on. A fifth ends at 410, leaving 30 free in
        // the row of 440; a sixth would run past its end, so a larger MaxEnergy needs a new
        // layout.
        for (var place = 0; place < UIManager.MaxEnergy; place++)
        {
            ui.scan_top_startimer_child.Add(row.Picture((30 + (place * (StarSize + StarGap)), 13, StarSize, StarSize)));
        }

        (ui.starFull, ui.starHalf, ui.starNull) = (Star("Full"), Star("Half"), Star("Empty"));
        // The star pictures are made without art, so this first call comes after both their list
        // and the three textures are filled in.
        ui.ShowStarInMainQRCode(0);

        var countdown = screen.Panel((210, 222, 300, 48), Theme.Butter, 24).Hidden();
        countdown.Text((16, 2, 176, 44), "Scan_NextStar", Theme.SmallSize, Align.End);
        ui.timeCountDown = countdown.Label((202, 2, 86, 44), Theme.SmallSize + 2, Align.Start, bold: true);

        screen.Text((60, 1150, 600, 80), "Scan_Cost", Theme.SmallSize).Color = Theme.SoftInk;
        var back = screen.IconButton(Page.Corner, "UI/Back").Named("scancat_top_back");
        back.Clicked += () => ui.BackButtons(back.Object);

        static Texture? Star(string state) => App.Resources.Texture($"Scan/Star{state}");
    }

    private static void BuildRefillOffer(MainStage stage)
    {
        var ui = stage.Ui;
        var offer = new Offer(stage.Notice("Refill offer", ui.uiNotificationPopUp_sub_panel_1), "Scan/Refill", ui.BuyEnergy, ui.HiddenAllNotification);
        ui.ui_buyEnergy_panel = offer.Root;
        offer.Head.Object.Add(new LocalizedText { LocalizationKey = "Energy_Title" });
        offer.Detail.Object.Add(new LocalizedText { LocalizationKey = "Energy_Offer" });
        offer.Price.Show(UIManager.EnergyPrice);
    }
}
