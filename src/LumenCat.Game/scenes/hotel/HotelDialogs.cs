/*
 * Builds the hotel's pop-ups on the stage's PopUps layer and stores their roots and changing
 * labels in HotelSystemControl for it to show and fill. Card gives a dialog its picture and title,
 * and Notice adds a text and an OK button that only hides it. The two questions and the purchase
 * offer pass their Yes or buy action on to the hotel.
 */
namespace LumenCat.Game;

/// <summary>The hotel's questions and notices. They lie outside its screen, since the list of cats shows some of them.</summary>
public static class HotelDialogs
{
    private const string HotelArt = "UI/Menu/Hotel", RoomArt = "Housing/NewRoom";

    public static void Build(MainStage stage, HotelSystemControl hotel)
    {
        Dialog Card(string titleKey, string picture)
        {
            var dialog = new Dialog(stage.PopUps, titleKey);
            dialog.Picture(picture).Object.Add(new Sway { Rise = 4 });
            dialog.Title(titleKey);
            return dialog;
        }

        SceneObject Notice(string titleKey, string textKey, string picture)
        {
            var dialog = Card(titleKey, picture);
            dialog.Message(textKey);
            dialog.Buttons(new Choice("Common_OK", Tone.Primary, dialog.Hide));
            return dialog.Root;
        }

        hotel.notiNoSpace = Notice("Hotel_Full", "Hotel_FullText", "Hotel/Door");
        hotel.notiSendCatToMyListNoSpace = Notice("Hotel_NoRoom", "Hotel_NoRoomText", RoomArt);

        // The message gets no text key: its label goes to the hotel, so the words are the hotel's
        // to fill in.
        var checkIn = Card("Hotel_CheckIn", HotelArt);
        (hotel.notiSendCatToHotel, hotel.notiSendCatToHotelText) = (checkIn.Root, checkIn.Message(lines: 4));
        checkIn.Buttons(new Choice("Common_No", Tone.Quiet, checkIn.Hide), new Choice("Common_Yes", Tone.Primary, hotel.ClickConfirmSendCatToHotel));

        var checkOut = Card("Hotel_CheckOut", RoomArt);
        hotel.notiSendCatToMyList = checkOut.Root;
        checkOut.Message("Hotel_CheckOutText", lines: 2);
        // No also goes to the hotel here, unlike at check-in, where it merely hides the dialog.
        checkOut.Buttons(new Choice("Common_No", Tone.Quiet, hotel.ClickNoSendCatToMyList), new Choice("Common_Yes", Tone.Primary, hotel.ClickYesSendCatToMyList));

        var offer = new Offer(new Dialog(stage.PopUps, "Hotel offer"), HotelArt, hotel.BuyHotel);
        offer.Head.Object.Add(new LocalizedText { LocalizationKey = "Hotel_Closed", textLongSize = LabelTexts.NoticeWidth });
        (hotel.showConfimeBuyHotel, hotel.cnfimeBuyHotelPrice) = (offer.Root, offer.Detail);
    }
}
