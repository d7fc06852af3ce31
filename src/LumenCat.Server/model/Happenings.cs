namespace LumenCat.Server;

/// <summary>An event or a news item, as its pop-up shows it.</summary>
internal sealed record Announcement(string Name, string Picture, string English, string Thai)
{
    public string PopUp => $"{Picture}_popup";

    public string Banner => $"{Picture}_banner";
}

/// <summary>What is going on. A player's "don't show again" lasts until a version changes; version 0 means that there is none.</summary>
internal static class Happenings
{
    public const int DailyGiftVersion = 1;

    private const int LanternFestival = 1, WelcomeNews = 1, None = 0;

    public static Announcement Event { get; } = Read(nameof(Event));

    public static Announcement News { get; } = Read(nameof(News));

    public static int EventVersion(ActionContext context) => context.Settings.IsEventOn ? LanternFestival : None;

    public static int NewsVersion(ActionContext context) => context.Settings.IsNewsOn ? WelcomeNews : None;

    private static Announcement Read(string kind) =>
        DataFiles.Rows("Happenings.csv").Where(cells => cells[0] == kind).Select(cells => new Announcement(cells[1], cells[2], cells[3], cells[4])).Single();
}
