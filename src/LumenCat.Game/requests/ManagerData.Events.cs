namespace LumenCat.Game;

// The running event, the news and the reward request.
public sealed partial class ManagerData
{
    public IEnumerator getEventData() => Post("getEventData").Reconnects().Reply(reply =>
    {
        Log.Info($" getEventData {reply}");
        if (ReplyRecord.Parse(reply) is not { } root || !root.Has("getEventData"))
        {
            return null;
        }

        foreach (var record in root.Records("getEventData"))
        {
            record.Copy("eventVersion", ref eventVersion_data);
            record.Copy("eventName", ref eventName_data);
            record.Copy("image_popup", ref image_popup_data);
            record.Copy("image_menu", ref image_menu_data);
            record.Copy("text_en", ref text_en_data);
            record.Copy("text_th", ref text_th_data);
        }

        return true;
    });

    public IEnumerator getEventSprite() => Post("getEventSprite").Records("getEventSprite", record =>
    {
        var sprites = Player.Event_Sprite;
        record.Copy("sprite_popup", ref sprites.sprite_popup);
        record.Copy("sprite_banner", ref sprites.sprite_banner);
        record.Copy("sprite_gashapon", ref sprites.sprite_gashapon);
        record.Copy("sprite_gacha_saffron", ref sprites.sprite_gacha_saffron);
        record.Copy("sprite_walk_bg", ref sprites.sprite_walk_bg);
        record.Copy("sprite_walk_bar", ref sprites.sprite_walk_bar);
        record.Copy("sprite_walk_icon", ref sprites.sprite_walk_icon);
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
        return root.Has("getNewsSprite");
    });

    public IEnumerator getNewsVersion() => Post("getNewsVersion").Number(version => newsVersion = version);

    public IEnumerator getEventImage() => Post("getEventImage").WithoutFailureTest().Text(Log.Info);

    public IEnumerator getRewardsFormCat() => Post("getRewardsFormCat").WithSession().Reply(reply => new RequestRunner(this, setAllData(reply)).Succeeded);
}
