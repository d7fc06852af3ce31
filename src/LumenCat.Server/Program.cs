using System.CommandLine;
using System.Runtime.InteropServices;

namespace LumenCat.Server;

/// <summary>Runs the server on its own, until it is interrupted.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    internal static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var defaults = new ServerSettings();
        var urls = Option("--urls", "The HTTPS loopback address to listen on; port 0 takes a free one.", ServerOptions.AnyFreePort);
        var dataDir = Option("--data-dir", "The folder of the database and of server.pem.", DefaultDataDir());
        var mainVersion = Option("--main-version", "The newest client build; 0 closes the service.", defaults.MainVersion);
        var storeAddress = Option("--store-address", "The web page for players who must update.", defaults.StoreAddress);
        var notice = Option("--notice", "A text that players are shown instead of being signed in.", defaults.SignInNotice);
        var thaiNotice = Option("--notice-thai", "The notice in Thai, with | where a line may break.", defaults.SignInNoticeThai);
        var passWord = Option("--facebook-pass-word", "The word in a Facebook sign-in's signature; clients must use the same.", defaults.FacebookPassWord);
        var developer = Option("--developer", "Let clients name their own gains and make test cats.", defaults.IsDeveloper);
        var eventOn = Option("--event", "Whether the event is running: true or false.", defaults.IsEventOn);
        var newsOn = Option("--news", "Whether the news is shown: true or false.", defaults.IsNewsOn);
        var command = new RootCommand("The LumenCat game server.")
        {
            urls, dataDir, mainVersion, storeAddress, notice, thaiNotice, passWord, developer, eventOn, newsOn,
        };
        command.SetAction(given =>
        {
            var settings = new ServerSettings
            {
                MainVersion = given.GetValue(mainVersion),
                StoreAddress = given.GetValue(storeAddress)!,
                SignInNotice = given.GetValue(notice)!,
                SignInNoticeThai = given.GetValue(thaiNotice)!,
                FacebookPassWord = given.GetValue(passWord)!,
                IsDeveloper = given.GetValue(developer),
                IsEventOn = given.GetValue(eventOn),
                IsNewsOn = given.GetValue(newsOn),
            };
            if (settings.MainVersion < 0)
            {
                return Fail("--main-version cannot be negative.", BadUsage);
            }

            if (!Uri.TryCreate(settings.StoreAddress, UriKind.Absolute, out var store) || store.Scheme is not ("http" or "https"))
            {
                return Fail("--store-address must be an http(s) address.", BadUsage);
            }

            try
            {
                Serve(new ServerOptions { DataDir = given.GetValue(dataDir)!, Urls = given.GetValue(urls)!, Settings = settings }, output);
                return 0;
            }
            catch (ServerStartException error)
            {
                return Fail(error.Message, Failure);
            }
        });

        var parsed = command.Parse(args);
        return parsed.Errors is [var first, ..]
            ? Fail(first.Message, BadUsage)
            : parsed.Invoke(new InvocationConfiguration { Output = output, Error = errors });

        int Fail(string message, int exitCode)
        {
            errors.WriteLine(message);
            return exitCode;
        }
    }

    private static Option<T> Option<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    private static string DefaultDataDir() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "LumenCat");

    private static void Serve(ServerOptions options, TextWriter output)
    {
        var stopped = new TaskCompletionSource();
        using var server = LocalServer.Start(options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        output.WriteLine($"Listening on {server.Address}");
        output.WriteLine($"Certificate: {Path.GetFullPath(Path.Combine(options.DataDir, ServerCertificate.PublicFileName))}");
        stopped.Task.Wait();

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
