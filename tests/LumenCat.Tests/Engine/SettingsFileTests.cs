/*
 * Writes settings to a scratch folder, opens them again through a second SettingsFile, and checks
 * what survives. The tests share one path, so a fresh instance on it stands for a restart. They
 * cover values of each kind, files that cannot be parsed or do not belong to the game, and a save
 * that fails, with SetAsideAs naming where a rejected file went.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The settings file across restarts, damage and a disk that refuses.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    private string FilePath => folder["settings.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        var first = new SettingsFile(FilePath);
        first.Set("text", "แมว\n\"1\"");
        first.Set("int", 0);
        // A whole-numbered float must come back as a float, and infinity has no number form in
        // JSON, so both test how the kind is stored.
        first.Set("float", 1f);
        first.Set("endless", float.PositiveInfinity);
        first.Set("gone", 1);
        first.Save();
        // Saved once with the value and once without, so the deletion has to reach a file that
        // already holds it.
        first.Delete("gone");
        first.Save();

        var second = new SettingsFile(FilePath);
        Assert.Equal(("แมว\n\"1\"", 0, 1f), (second.GetString("text"), second.GetInt("int", 9), second.GetFloat("float")));
        // Asking for a value as another kind gives the caller's default, with no conversion even
        // between int and float.
        Assert.Equal(("none", 9, 9f), (second.GetString("int", "none"), second.GetInt("float", 9), second.GetFloat("int", 9)));
        Assert.Equal(float.PositiveInfinity, second.GetFloat("endless"));
        Assert.False(second.Has("gone"));
        Assert.Null(second.SetAsideAs);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
        }
    }

    [Fact]
    public void EveryUnreadableFileIsKeptUnderItsOwnName()
    {
        string[] contents = ["""{"guest": {"text": "ab""", "", "null", "[]", """{"guest": null}""", """{"guest": {"other": 1}}"""];
        // ToList finishes all the rounds before any kept file is read, so a later round that
        // reused an earlier name would show as wrong content.
        var setAside = contents.Select(content =>
        {
            File.WriteAllText(FilePath, content);
            var settings = new SettingsFile(FilePath);
            Assert.False(settings.Has("guest"));
            settings.Set("fresh", 1);
            settings.Save();
            return settings.SetAsideAs!;
        }).ToList();
        Assert.Equal(contents, setAside.Select(File.ReadAllText));
    }

    // Opened as the game opens it: a file put in place after the folder was judged is set aside unread, and the next save is the
    // game's own file, while what a link led to stays as it was.
    [Theory]
    [InlineData(Planted.LinkToOwn)]
    [InlineData(Planted.LinkToOthers)]
    [InlineData(Planted.Dangling)]
    [InlineData(Planted.Others)]
    public void AFileThatIsNotTheGamesOwnIsNeverRead(string harm)
    {
        if (OperatingSystem.IsWindows() || (Planted.NeedsRoot(harm) && !Planted.CanGiveAway))
        {
            return;
        }

        using var elsewhere = new ScratchFolder();
        const string Theirs = """{"GuestLogin": {"text": "theirs"}}""";
        var target = Planted.Plant(FilePath, harm, elsewhere.Root, Theirs);
        var settings = new SettingsFile(FilePath, OwnerAccess.OpenToRead);
        Assert.False(settings.Has("GuestLogin"));
        settings.Set("GuestLogin", "mine");
        settings.Save();

        Assert.Equal("mine", new SettingsFile(FilePath, OwnerAccess.OpenToRead).GetString("GuestLogin"));
        Assert.True(EntryStatus.Of(FilePath) is { IsOwn: true, Kind: EntryKind.File });
        if (target is not null)
        {
            // A file planted at the settings path itself has been moved, so its text is looked for
            // under the new name; a link's target is read where it was.
            Assert.Equal(Theirs, File.ReadAllText(target == FilePath ? settings.SetAsideAs! : target));
        }
    }

    [Fact]
    public void AFailedSaveIsReportedOnceAndRetried()
    {
        var settings = new SettingsFile(FilePath);
        var reports = new List<string>();
        settings.SaveFailed += reports.Add;
        settings.Set("coins", 5);
        // A folder at the file's path makes both saves fail, with one report between them. Once it
        // is gone, the third save writes the value without a new Set.
        Directory.CreateDirectory(FilePath);
        settings.Save();
        settings.Save();
        Directory.Delete(FilePath);
        settings.Save();
        Assert.Contains(FilePath, Assert.Single(reports));
        Assert.Equal(5, new SettingsFile(FilePath).GetInt("coins"));
    }
}
