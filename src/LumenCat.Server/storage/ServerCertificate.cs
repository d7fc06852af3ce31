using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace LumenCat.Server;

/// <summary>The self-signed loopback certificate in the data folder, renewed when it is damaged or near its end.</summary>
internal static class ServerCertificate
{
    public const string PublicFileName = "server.pem";

    /// <summary>Holds the certificate as well as its key, so that the pair is replaced in one step.</summary>
    public const string KeyFileName = "server.key";

    // macOS refuses a server certificate that is valid for more than 825 days.
    private const int ValidDays = 730;
    private const int RenewalMarginDays = 30;
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public static X509Certificate2 LoadOrCreate(string folder)
    {
        // Real time, whatever the game's clock says: that is what a TLS client checks against.
        var now = DateTimeOffset.UtcNow;
        var keyPath = Path.Combine(folder, KeyFileName);
        using var certificate = Load(keyPath, now) ?? Create(keyPath, now);
        OwnerAccess.Narrow(new FileInfo(keyPath));

        var publicPath = Path.Combine(folder, PublicFileName);
        var pem = certificate.ExportCertificatePem() + "\n";
        // A certificate that others may change, or a link to one, could be swapped for theirs, which the game would then trust.
        if (!OwnerAccess.IsKept(publicPath) || Read(publicPath) != pem)
        {
            Replace(publicPath, pem, UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        // Windows cannot serve TLS with a key that was read from PEM and lives only in memory.
        return OperatingSystem.IsWindows()
            ? X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null)
            : new X509Certificate2(certificate);
    }

    internal static X509Certificate2 Create(string keyPath, DateTimeOffset now)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=LumenCat local server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForEndEntity(critical: true));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], critical: false));

        var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddDays(ValidDays));
        Replace(keyPath, $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n", UnixFileMode.None);
        return certificate;
    }

    private static X509Certificate2? Load(string keyPath, DateTimeOffset now)
    {
        try
        {
            var pair = Read(keyPath);
            var certificate = X509Certificate2.CreateFromPem(pair, pair);
            if (certificate.NotBefore <= now && now.AddDays(RenewalMarginDays) < certificate.NotAfter)
            {
                return certificate;
            }

            certificate.Dispose();
            return null;
        }
        catch (Exception error) when (error is FileNotFoundException or CryptographicException or ArgumentException)
        {
            return null;
        }
    }

    private static string Read(string path)
    {
        using var reader = new StreamReader(OwnerAccess.OpenToRead(path));
        return reader.ReadToEnd();
    }

    private static void Replace(string path, string text, UnixFileMode accessOfOthers)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | accessOfOthers;
        }

        var draft = path + ".tmp";
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(text));
        }

        File.Move(draft, path, overwrite: true);
    }
}
