namespace LumenCat.Game;

/// <summary>What greets a player who signs in: the calendar over the event over the news. Also the lanterns that mark a running event.</summary>
public static class Announcements
{
    private const float PictureHeight = 384, BannerHeight = 146, TextHeight = 168;

    private static readonly float[] MenuLanternLefts = [36, 92, 148, 204, 468, 524, 580, 636];

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;

        var news = new Dialog(stage.Notices, "News");
        news.Title("News_Title");
        (ui.newsPanel, ui.uiNewsPopUp) = (news.Root, news.Picture("Saffron/Hello", PictureHeight));
        (ui.uiNewsPopUpText, ui.dontShowNews) = Finish(news, "News", ui.CheckDontShowNews, ui.CloseNews);

        var festival = new Dialog(stage.Notices, "Event");
        festival.Title("Event_Title");
        (ui.eventPanel, ui.uiEventPopUp) = (festival.Root, festival.Picture("Saffron/Happy", PictureHeight));
        ui.uiEventBanner = festival.Picture(null, BannerHeight);
        (ui.uiEventPopUpText, ui.dontShowEnent) = Finish(festival, "Event", ui.CheckDontShowEvent, ui.CloseEvent);

        // They lie over the tutorial, which they would otherwise block, and beneath every notice.
        foreach (var (index, popUp) in new[] { news.Root, festival.Root, StampCalendar.Build(stage) }.Index())
        {
            popUp.SiblingIndex = index;
        }

        HangLanterns(stage);
    }

    private static (Label Text, Toggle DontShow) Finish(Dialog dialog, string name, Action onTick, Action onClose)
    {
        // Thai is wrapped for a line wider than the card, so the label is laid out at that width and scaled down.
        var row = dialog.Row(TextHeight);
        var scale = row.Width / UIManager.AnnouncementWidth;
        var text = dialog.Card.Label(Box.Around(row.Centre, row.Size / scale), (Theme.TextSize - 2) / scale);
        text.Object.Scale = new Vector2(scale);

        var dontShow = dialog.Card.Toggle(dialog.Row(52).Inset(110, 0), "News_DontShow");
        dontShow.Changed += _ => onTick();
        dialog.Buttons(new Choice("Common_Close", Tone.Primary, onClose))[0].Named($"{name}_Close");
        return (text, dontShow);
    }

    private static void HangLanterns(MainStage stage)
    {
        var ui = stage.Ui;
        void Hang(SceneObject parent, float left, float top)
        {
            var lantern = parent.Picture((left, top, 48, 68), "UI/Lantern").Named("Lantern").Object.Hidden();
            lantern.Add(new Sway { RockDegrees = 6, Phase = ui.uiEventBannerList.Count * 0.3f });
            ui.uiEventBannerList.Add(lantern);
        }

        Hang(stage.MenuButtons["Menu_Gacha"].Object, -10, -14);
        Hang(ui.uiMainGame_walk_button.Object, -14, -10);
        Hang(ui.uiMainGameRight.Find("Menu")!, 58, -20);
        foreach (var (index, left) in MenuLanternLefts.Index())
        {
            Hang(ui.uiMainMenu.Object, left, 116 + (index % 2 * 14));
        }
    }
}
