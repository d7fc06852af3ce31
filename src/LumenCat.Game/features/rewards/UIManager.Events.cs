/*
 * Opens the event and news pop-ups and fills them in two stages. OpenEvent and OpenNews put up
 * pictures built into the game, while waitLoadEventData and waitLoadNewsData fetch the server's
 * pictures and text and replace them when they arrive. NoteVersion clears a stored refusal when
 * the version is new, and ShowUnlessDeclined reads that refusal, so the check must come before the
 * showing. CheckDontShowEvent and CheckDontShowNews store the player's choice through StoreTick.
 */
namespace LumenCat.Game;

// The event and news pop-ups. A "don't show again" holds until the server's version changes.
public sealed partial class UIManager
{
    public const int AnnouncementWidth = 700;

    private const string EventVersionKey = "eventVersion", DontShowEventKey = "dontShowEvent";
    private const string NewsVersionKey = "newsVersion", DontShowNewsKey = "dontShowNews";

    public SceneObject eventPanel = null!;
    public Picture uiEventPopUp = null!;
    public Picture uiEventBanner = null!;
    public Label uiEventPopUpText = null!;
    public Toggle dontShowEnent = null!;
    public List<SceneObject> uiEventBannerList = [];
    public int eventVersion;
    public int tempEventVersion;
    public int dontShowEvent;
    public bool isEventOpen;

    public SceneObject newsPanel = null!;
    public Picture uiNewsPopUp = null!;
    public Label uiNewsPopUpText = null!;
    public Toggle dontShowNews = null!;
    public int newsVersion;
    public int tempNewsVersion;
    public int dontShowNewsInt;

    /// <summary>
    /// An event with one of these versions hides the banners at the indexes in BannersOfFullEvents.
    /// </summary>
    private static readonly int[] SmallEventVersions = [20, 24];
    private static readonly int[] BannersOfFullEvents = [2, 4, 5, 10];

    public void OpenEvent()
    {
        eventVersion = Server.eventVersion;
        isEventOpen = eventVersion != 0;
        if (isEventOpen)
        {
            StartRoutine(waitLoadEventData());
            // Comes before ShowUnlessDeclined, or a refusal of the last event would also hide a
            // new one.
            CheckEventVersion();
            ShowBuiltIn(Player.Event_Sprite.sprite_popup, uiEventPopUp);
            ShowBuiltIn(Player.Event_Sprite.sprite_banner, uiEventBanner);
            ShowUnlessDeclined(eventPanel, dontShowEnent, DontShowEventKey);
        }
        else
        {
            // With no event the old refusal is dropped, so it can't carry over to the next.
            App.Settings.Delete(DontShowEventKey);
        }

        CallEventActive();
    }

    public void OpenNews()
    {
        newsVersion = Server.newsVersion;
        // News is held back while Player.tutorial is false, and the stored refusal is dropped in
        // that case too.
        if (newsVersion == 0 || !Player.tutorial)
        {
            App.Settings.Delete(DontShowNewsKey);
            return;
        }

        StartRoutine(waitLoadNewsData());
        CheckNewsVersion();
        // Uses the list already in memory; an empty one opens nothing.
        if (Player.news_Sprite is [var news, ..])
        {
            ShowBuiltIn(news.sprite_popup, uiNewsPopUp);
            ShowUnlessDeclined(newsPanel, dontShowNews, DontShowNewsKey);
        }
    }

    public void CloseEvent()
    {
        dailyGiftPanel.SetActive(false);
        eventPanel.SetActive(false);
    }

    public void CloseNews() => newsPanel.SetActive(false);

    public void CallEventActive()
    {
        var isSmall = SmallEventVersions.Contains(eventVersion);
        foreach (var (index, banner) in uiEventBannerList.Index())
        {
            // With version 24, banners 2, 4, 5 and 10 are hidden and the rest shown; with version
            // 0 all are hidden.
            banner.SetActive(isEventOpen && !(isSmall && BannersOfFullEvents.Contains(index)));
        }
    }

    public IEnumerator waitLoadEventData()
    {
        yield return Server.getEventSprite();
        yield return Server.getEventData();
        // The Server fields are read only after both requests have ended. The downloads run as
        // routines of their own, so the text doesn't wait for the pictures.
        StartRoutine(DownloadPlayerImage(Server.image_popup_data, uiEventPopUp));
        StartRoutine(DownloadPlayerImage(Server.image_menu_data, uiEventBanner));
        Announce(uiEventPopUpText, Server.text_en_data, Server.text_th_data);
    }

    public IEnumerator waitLoadNewsData()
    {
        yield return Server.getNewsSprite();
        if (Player.news_Sprite is [var news, ..])
        {
            StartRoutine(DownloadPlayerImage(news.sprite_popup, uiNewsPopUp));
            Announce(uiNewsPopUpText, news.text_en, news.text_th);
        }
    }

    public IEnumerator DownloadPlayerImage(string? address, Picture target)
    {
        // Without an address the target keeps the picture it has, as it does after a failed
        // download or bytes that don't decode.
        if (string.IsNullOrEmpty(address))
        {
            yield break;
        }

        using var download = App.Http.Get(address);
        while (!download.IsDone)
        {
            yield return null;
        }

        if (download.Error is null && Texture.Decode(download.Bytes) is { } picture)
        {
            target.Texture = picture;
        }
        else
        {
            Log.Info(download.Error ?? $"{address} is not a picture.");
        }
    }

    public void CheckEventVersion() => NoteVersion(EventVersionKey, DontShowEventKey, eventVersion, ref tempEventVersion);

    public void CheckNewsVersion() => NoteVersion(NewsVersionKey, DontShowNewsKey, newsVersion, ref tempNewsVersion);

    public void CheckDontShowEvent() => dontShowEvent = StoreTick(nameof(CheckDontShowEvent), dontShowEnent, DontShowEventKey);

    public void CheckDontShowNews() => dontShowNewsInt = StoreTick(nameof(CheckDontShowNews), dontShowNews, DontShowNewsKey);

    /// <summary>The reverse of an opening: shows the event only to a player who has declined it.</summary>
    public void CheckShowEvent()
    {
        Log.Info(nameof(CheckShowEvent));
        if (App.Settings.Has(DontShowEventKey))
        {
            dontShowEnent.IsOn = App.Settings.GetInt(DontShowEventKey) != 0;
            eventPanel.SetActive(dontShowEnent.IsOn);
        }
        else
        {
            // With no choice stored the panel is left as it is, and 0 records that the player has
            // not declined.
            App.Settings.Set(DontShowEventKey, 0);
            App.Settings.Save();
        }
    }

    /// <summary>
    /// A name without a built-in picture keeps the texture already there.
    /// </summary>
    private static void ShowBuiltIn(string name, Picture target) => target.Texture = App.Resources.Texture(name) ?? target.Texture;

    private static void Announce(Label label, string? english, string? thai) =>
        label.FollowWrapped(() => (LocalizationManager.IsThai ? thai : english) ?? "", AnnouncementWidth);

    // Setting the toggle runs its handler, which stores a flag that was missing.
    private static void ShowUnlessDeclined(SceneObject panel, Toggle dontShow, string flagKey)
    {
        dontShow.IsOn = App.Settings.GetInt(flagKey) != 0;
        panel.SetActive(!dontShow.IsOn);
    }

    private static void NoteVersion(string versionKey, string flagKey, int version, ref int lastSeen)
    {
        // With lastSeen at 3, version 4 clears the refusal and is stored; a second call with 4
        // changes neither. A missing version key clears the refusal too.
        if (!App.Settings.Has(versionKey) || version != lastSeen)
        {
            lastSeen = version;
            App.Settings.Set(flagKey, 0);
            App.Settings.Set(versionKey, version);
        }

        App.Settings.Save();
    }

    private static int StoreTick(string handler, Toggle dontShow, string flagKey)
    {
        Log.Info($"{handler} {dontShow.IsOn}");
        App.Settings.Set(flagKey, dontShow.IsOn ? 1 : 0);
        App.Settings.Save();
        // Returns the value as stored, 1 or 0, which the caller keeps in its own field.
        return App.Settings.GetInt(flagKey);
    }
}
