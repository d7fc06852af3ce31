using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using LumenCat.Desktop;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The command line and the data folder.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public LaunchTests() => File.WriteAllText(In("notes.txt"), "not a certificate");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--server", "--server")]
    [InlineData("--server http://example.org", "https address")]
    [InlineData("--server example.org", "https address")]
    [InlineData("--server https://example.org/cat", "without a path")]
    [InlineData("--certificate DIR/notes.txt", "needs --server")]
    [InlineData("--server https://example.org --certificate DIR/absent.pem", "cannot be read")]
    [InlineData("--server https://example.org --certificate DIR/notes.txt", "no PEM certificate")]
    public void ABadArgumentIsRefusedWithItsReason(string line, string reason)
    {
        string[] args = [.. line.Split(' ').Select(word => word.Replace("DIR", folder))];
        Assert.Contains(reason, Assert.Throws<LaunchException>(() => LaunchOptions.Parse(args)).Message);
    }

    [Fact]
    public void AnotherServerComesWithItsCertificate()
    {
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=example.org", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(1));
        File.WriteAllText(In("server.pem"), certificate.ExportCertificatePem());

        var options = LaunchOptions.Parse("--server", "https://example.org:8443/", "--certificate", In("server.pem"))!;

        Assert.Equal(new Uri("https://example.org:8443"), options.Server);
        Assert.Equal(certificate.ExportCertificatePem(), options.Certificate);
        Assert.Equal(DataFolder.DefaultPath, options.DataDir);
    }

    [Fact]
    public void ADataFolderServesOneGameAtATime()
    {
        using (DataFolder.Claim(In("new/data")))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => DataFolder.Claim(In("new/data"))).Message);
        }

        DataFolder.Claim(In("new/data")).Dispose();
    }

    // As the server's folder: one shared with other users is theirs as well, and when they may write in it, it is refused.
    [Theory]
    [InlineData("777", "notes.txt", null)]
    [InlineData("755", "notes.txt", "755")]
    [InlineData("1777", "settings.json", "1700")]
    public void AFolderThatHoldsOthersFilesKeepsItsMode(string mode, string file, string? after)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var data = Directory.CreateDirectory(In("shared")).FullName;
        File.WriteAllText(Path.Combine(data, file), "{}");
        File.SetUnixFileMode(data, (UnixFileMode)Convert.ToInt32(mode, 8));
        if (after is null)
        {
            Assert.Contains($"'{data}'", Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message);
        }
        else
        {
            DataFolder.Claim(data).Dispose();
        }

        Assert.Equal((UnixFileMode)Convert.ToInt32(after ?? mode, 8), File.GetUnixFileMode(data));
    }

    public static TheoryData<string, string, string> Plantings()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var mode in new[] { "700", "1777" })
        {
            foreach (var name in new[] { "settings.json", "game.lock" })
            {
                foreach (var harm in new[] { Planted.LinkToOwn, Planted.LinkToOthers, Planted.Dangling, Planted.Others })
                {
                    cases.Add(mode, name, harm);
                }
            }
        }

        return cases;
    }

    // The settings decide which account the game signs in to, and which secret a link to an account keeps: what another user, or a
    // link, put in their place is never read, narrowed nor written through, even by root. The start is refused, naming the folder
    // when others may write in it and the file otherwise, and everything stays as it was.
    [Theory]
    [MemberData(nameof(Plantings))]
    public void NothingAnotherUserPutInTheFolderIsUsed(string mode, string name, string harm)
    {
        if (OperatingSystem.IsWindows() || (Planted.NeedsRoot(harm) && !Planted.CanGiveAway))
        {
            return;
        }

        var data = Directory.CreateDirectory(In("data")).FullName;
        var path = Path.Combine(data, name);
        var target = Planted.Plant(path, harm, folder, content: """{"GuestLogin": {"text": "theirs"}}""");
        File.SetUnixFileMode(data, Mode(mode));

        var named = mode == "700" ? $"\"{path}\"" : $"'{data}'";
        Assert.Contains(named, Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message);
        Assert.Equal(Mode(mode), File.GetUnixFileMode(data));
        Assert.Equal(harm == Planted.Others ? EntryKind.File : EntryKind.Link, EntryStatus.Of(path)?.Kind);
        if (target is not null)
        {
            Assert.Equal("""{"GuestLogin": {"text": "theirs"}}""", File.ReadAllText(target));
            Assert.Equal(Mode("666"), File.GetUnixFileMode(target));
        }
    }

    // The built-in server's folder inside is judged as the game's files are, before the server looks in it.
    [Theory]
    [InlineData(Planted.LinkToOwn)]
    [InlineData(Planted.Others)]
    public void TheServersFolderIsTheGamesOwn(string harm)
    {
        if (OperatingSystem.IsWindows() || (Planted.NeedsRoot(harm) && !Planted.CanGiveAway))
        {
            return;
        }

        var data = Directory.CreateDirectory(In("data")).FullName;
        var server = Path.Combine(data, "server");
        if (harm == Planted.LinkToOwn)
        {
            Directory.CreateSymbolicLink(server, Directory.CreateDirectory(In("elsewhere")).FullName);
        }
        else
        {
            Planted.GiveAway(Directory.CreateDirectory(server).FullName);
        }

        Assert.Contains($"\"{server}\"", Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message);
    }

    // A data folder may be a link to the player's own folder; one of another user's is theirs, and root leaves it as it is.
    [Theory]
    [InlineData("777", false)]
    [InlineData("777", true)]
    [InlineData("700", false)]
    public void AnotherUsersFolderIsNeverNarrowedNorUsed(string mode, bool byLink)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var real = Directory.CreateDirectory(In("real")).FullName;
        var given = byLink ? Directory.CreateSymbolicLink(In("link"), real).FullName : real;
        DataFolder.Claim(given).Dispose();
        if (!Planted.CanGiveAway)
        {
            return;
        }

        Planted.GiveAway(real);
        File.SetUnixFileMode(real, Mode(mode));
        Assert.Contains($"\"{real}\" belongs to another user", Assert.Throws<LaunchException>(() => DataFolder.Claim(given)).Message);
        Assert.Equal(Mode(mode), File.GetUnixFileMode(real));
        Assert.Equal(["game.lock"], Directory.EnumerateFileSystemEntries(real).Select(Path.GetFileName));
    }

    // Where everyone may write in a folder above it, anyone could swap the data folder whole, unless the sticky bit keeps them to
    // their own; a group that may write is often the player's own group alone.
    [Theory]
    [InlineData("777", false)]
    [InlineData("775", true)]
    [InlineData("1777", true)]
    [InlineData("755", true)]
    public void AFolderThatOthersCouldSwapIsRefused(string aboveMode, bool isUsed)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var above = Directory.CreateDirectory(In("above")).FullName;
        File.SetUnixFileMode(above, Mode(aboveMode));
        var data = Path.Combine(above, "player", "data");
        if (isUsed)
        {
            DataFolder.Claim(data).Dispose();
        }
        else
        {
            Assert.Contains($"\"{above}\"", Assert.Throws<LaunchException>(() => DataFolder.Claim(data)).Message);
        }
    }

    [Fact]
    public void SettingsOpenToOthersAreKeptFromThem()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var data = Directory.CreateDirectory(In("data")).FullName;
        var settings = Path.Combine(data, "settings.json");
        File.WriteAllText(settings, "{}");
        File.SetUnixFileMode(settings, Mode("644"));
        DataFolder.Claim(data).Dispose();
        Assert.Equal(Mode("600"), File.GetUnixFileMode(settings));
    }

    [Fact]
    public void AFileIsNoDataFolder() =>
        Assert.Contains("cannot be used", Assert.Throws<LaunchException>(() => DataFolder.Claim(In("notes.txt"))).Message);

    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    private string In(string name) => Path.Combine(folder, name);
}
