/*
 * Loads the texts and pictures for the running event and the news, and sends the reward request.
 * Event texts and picture names go to fields of this class, while sprite names go to Player. The
 * requests are independent of one another, and apart from getRewardsFormCat none of them needs a
 * session.
 */
namespace LumenCat.Game;

// The running event, the news and the reward request.
public sealed partial class ManagerData
{
    public IEnumerator getEventData() => Post("getEventData").Reconnects().Reply(reply =>
    {
        Log.Info($" getEventData {reply}");
        // A reply without the event gives null rather than false, and the event fields keep their
        // earlier values.
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("getEventData"))
        {
            return null;
        }

        return ReplyRecord.ReadThenApply(root.Records("getEventData"), record =>
            record.SetText("eventVersion", version => eventVersion_data = version)
            + record.SetText("eventName", name => eventName_data = name)
            + record.SetText("image_popup", picture => image_popup_data = picture)
            + record.SetText("image_menu", picture => image_menu_data = picture)
            + record.SetText("text_en", text => text_en_data = text)
            + record.SetText("text_th", text => text_th_data = text));
    });

    public IEnumerator getEventSprite() => Post("getEventSprite").Records("getEventSprite", record =>
    {
        // The names are written into the existing sprite object, so references to it stay valid.
        var sprites = Player.Event_Sprite;
        return record.SetText("sprite_popup", name => sprites.sprite_popup = name)
            + record.SetText("sprite_banner", name => sprites.sprite_banner = name)
            + record.SetText("sprite_gashapon", name => sprites.sprite_gashapon = name)
            + record.SetText("sprite_gacha_saffron", name => sprites.sprite_gacha_saffron = name)
            + record.SetText("sprite_walk_bg", name => sprites.sprite_walk_bg = name)
            + record.SetText("sprite_walk_bar", name => sprites.sprite_walk_bar = name)
            + record.SetText("sprite_walk_icon", name => sprites.sprite_walk_icon = name);
    });

    public IEnumerator getNewsSprite() => Post("getNewsSprite").Json(root =>
    {
        root.Copy("getNewsSprite", Player.news_Sprite, record => new newsSprite
        {
            news_name = record.Text("news_name"),
            sprite_popup = record.Text("sprite_popup"),
            sprite_banner = record.Text("sprite_banner"),
            text_en = record.Text("text_en"),
            text_th = record.Text("text_th"),
        });
        // The result depends on the key alone, so an empty news list still counts as success.
        return root.Has("getNewsSprite");
    });

    public IEnumerator getNewsVersion() => Post("getNewsVersion").Number(version => newsVersion = version);

    /// <summary>
    /// The text is only logged; nothing is stored.
    /// </summary>
    public IEnumerator getEventImage() => Post("getEventImage").WithoutFailureTest().Text(Log.Info);

    /// <summary>
    /// The reply has the form that setAllData reads, so it is handed over whole, and the success of
    /// that reading becomes the result.
    /// </summary>
    public IEnumerator getRewardsFormCat() => Post("getRewardsFormCat").WithSession().Reply(reply => new RequestRunner(this, setAllData(reply)).Succeeded);
}
