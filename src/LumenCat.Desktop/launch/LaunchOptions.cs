/*
 * Turns the command line into checked options before anything of the game is opened. Parse
 * declares the options, lets the command-line library read them, and passes the address and the
 * certificate file through ReadAddress and ReadCertificate. Bad input ends in a LaunchException,
 * which Main prints as one line before it returns 1. A null result is no failure: the help or the
 * version has been printed and the process ends with 0.
 */
using System.CommandLine;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace LumenCat.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public required string DataDir { get; init; }

    /// <summary>The server to play on; none for the built-in one.</summary>
    public Uri? Server { get; init; }

    /// <summary>That server's certificate as PEM text; empty for none.</summary>
    public string Certificate { get; init; } = "";

    /// <summary>Where photo albums go.</summary>
    public string PicturesDir { get; init; } = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify) is { Length: > 0 } folder
        ? folder
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    /// <summary>
    /// Lowers the console's level from Warning to Info, and lets the media library print its own
    /// messages.
    /// </summary>
    public bool IsVerbose { get; init; }

    /// <summary>Opens the developer scene, and lets the built-in server make test cats.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>Reads and checks the arguments. None when they only asked for the help or the version, which is then printed.</summary>
    /// <exception cref="LaunchException">An argument is unknown or has a bad value.</exception>
    public static LaunchOptions? Parse(params string[] args)
    {
        var dataDir = Text("--data-dir", "DIR", "The folder for the settings and the built-in server's saved game.");
        var server = Text("--server", "URL", "Play on this server (https://HOST:PORT) instead of the built-in one.");
        var certificate = Text("--certificate", "PEM", "A file with that server's certificate, trusted as one extra root.");
        var verbose = new Option<bool>("--verbose") { Description = "Log what the game does, not only warnings and errors." };
        var developer = new Option<bool>("--developer") { Description = "Open the developer scene; the built-in server then makes test cats." };
        // Used when the option is not given, so the required value read at the end is there in
        // either case.
        dataDir.DefaultValueFactory = _ => DataFolder.DefaultPath;
        var command = new RootCommand("LumenCat, a game about collecting, raising and showing cats.")
        {
            dataDir, server, certificate, verbose, developer,
        };

        var given = command.Parse(args);
        // Only the first error is reported, which keeps the message to one line.
        if (given.Errors is [var first, ..])
        {
            throw new LaunchException($"{first.Message} See --help.");
        }

        // The root command is given no action of its own, so one is found here only when an option
        // such as --help brings it.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }

        // An option that was not given and has no default reads as null, which the checks below
        // take as its absence.
        var (address, file) = (given.GetValue(server), given.GetValue(certificate));
        // Tested before the file is read, so --certificate alone ends here whether or not its file
        // exists.
        if (file is not null && address is null)
        {
            throw new LaunchException("--certificate needs --server: the built-in server has its own.");
        }

        return new LaunchOptions
        {
            DataDir = given.GetRequiredValue(dataDir),
            Server = address is null ? null : ReadAddress(address),
            Certificate = file is null ? "" : ReadCertificate(file),
            IsVerbose = given.GetValue(verbose),
            IsDeveloper = given.GetValue(developer),
        };
    }

    private static Option<string> Text(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    private static Uri ReadAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address is { Scheme: "https", PathAndQuery: "/", UserInfo: "" }
            ? address
            : throw new LaunchException("--server must be an https address without a path, such as https://example.org:8443.");

    /// <summary>
    /// Returns the file's whole text, not the parsed certificate, since the options carry PEM.
    /// </summary>
    private static string ReadCertificate(string file)
    {
        try
        {
            var text = File.ReadAllText(file);
            // Parsed only as a test and disposed at once; it throws a CryptographicException when
            // the text has no certificate in it.
            X509Certificate2.CreateFromPem(text).Dispose();
            return text;
        }
        catch (CryptographicException)
        {
            throw new LaunchException($"The file '{file}' holds no PEM certificate.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // ArgumentException is among these because File.ReadAllText throws it for an empty
            // path.
            throw new LaunchException($"The certificate '{file}' cannot be read: {error.Message}");
        }
    }
}
