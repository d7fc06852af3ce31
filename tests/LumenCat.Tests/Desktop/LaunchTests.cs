using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using LumenCat.Desktop;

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

    [Fact]
    public void AFileIsNoDataFolder() =>
        Assert.Contains("cannot be used", Assert.Throws<LaunchException>(() => DataFolder.Claim(In("notes.txt"))).Message);

    private string In(string name) => Path.Combine(folder, name);
}
