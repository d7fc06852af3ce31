/*
 * Serves the texts, pictures and versions of the event and the news from Happenings, with one
 * setting to switch each on or off. ListIf wraps a record in a list for the client, while
 * getEventImage and getNewsVersion answer with a bare value. The news version is given whether or
 * not the news is on.
 */
namespace LumenCat.Server;

/// <summary>The running event and the news. What is switched off is an empty list.</summary>
internal static class EventActions
{
    [Action("getEventData")]
    [OnlyReads]
    public static Reply GetEventData(ActionContext context) => ListIf(context.Settings.IsEventOn, "getEventData", new
    {
        eventVersion = Happenings.EventVersion(context),
        eventName = Happenings.Event.Name,
        image_popup = Pictures.AddressOf(context, Happenings.Event.PopUp),
        image_menu = Pictures.AddressOf(context, Happenings.Event.Banner),
        text_en = Happenings.Event.English,
        text_th = Happenings.Event.Thai,
    });

    /// <summary>
    /// These are sprite names, not addresses as in getEventData. Four of them are built from
    /// Event.Picture, so a picture named "X" needs "Event/Gasha_X", "Event/Saffron_X", "Walk/X_bar"
    /// and "Walk/X_icon".
    /// </summary>
    [Action("getEventSprite")]
    [OnlyReads]
    public static Reply GetEventSprite(ActionContext context) => ListIf(context.Settings.IsEventOn, "getEventSprite", new
    {
        sprite_popup = $"Event/{Happenings.Event.PopUp}",
        sprite_banner = $"Event/{Happenings.Event.Banner}",
        sprite_gashapon = $"Event/Gasha_{Happenings.Event.Picture}",
        sprite_gacha_saffron = $"Event/Saffron_{Happenings.Event.Picture}",

        // The walk map puts its own folder before this name alone.
        sprite_walk_bg = Location.OfEvent.Background,
        sprite_walk_bar = $"Walk/{Happenings.Event.Picture}_bar",
        sprite_walk_icon = $"Walk/{Happenings.Event.Picture}_icon",
    });

    /// <summary>
    /// The reply is a single text, so an event that is off gives an empty one here instead of an
    /// empty list.
    /// </summary>
    [Action("getEventImage")]
    [OnlyReads]
    public static Reply GetEventImage(ActionContext context) => context.Settings.IsEventOn ? Pictures.AddressOf(context, Happenings.Event.PopUp) : "";

    [Action("getNewsSprite")]
    [OnlyReads]
    public static Reply GetNewsSprite(ActionContext context) => ListIf(context.Settings.IsNewsOn, "getNewsSprite", new
    {
        news_name = Happenings.News.Name,
        sprite_popup = Pictures.AddressOf(context, Happenings.News.PopUp),
        sprite_banner = Pictures.AddressOf(context, Happenings.News.Banner),
        text_en = Happenings.News.English,
        text_th = Happenings.News.Thai,
    });

    [Action("getNewsVersion")]
    [OnlyReads]
    public static Reply GetNewsVersion(ActionContext context) => Happenings.NewsVersion(context);

    /// <summary>
    /// The record is an argument, so it is built even when the switch is off; whatever it reads
    /// must be available then too.
    /// </summary>
    private static Reply ListIf(bool isOn, string key, object record) => Reply.Records(key, isOn ? [record] : []);
}
