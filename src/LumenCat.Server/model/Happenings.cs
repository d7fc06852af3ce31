namespace LumenCat.Server;

/// <summary>The versions of what is going on. A player's "don't show again" lasts until one changes; 0 means that there is none.</summary>
internal static class Happenings
{
    public const int DailyGiftVersion = 1;

    private const int LanternFestival = 1, WelcomeNews = 1, None = 0;

    public static int EventVersion(ActionContext context) => context.Settings.IsEventOn ? LanternFestival : None;

    public static int NewsVersion(ActionContext context) => context.Settings.IsNewsOn ? WelcomeNews : None;
}
