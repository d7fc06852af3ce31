using System.Runtime.InteropServices;

namespace LumenCat.Desktop;

/// <summary>Plays the game in a window until it is closed or the process is asked to end.</summary>
public static class Program
{
    [STAThread]
    public static int Main(string[] args)
    {
        MemoryHabits.Apply();
        try
        {
            if (LaunchOptions.Parse(args) is { } options)
            {
                Play(options);
            }

            return 0;
        }
        catch (LaunchException failure)
        {
            ConsoleLog.Write(LogLevel.Error, failure.Message);
            return 1;
        }
    }

    private static void Play(LaunchOptions options)
    {
        var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInOrder);
        using var host = new GameHost(options);
        host.Run(stop.Token);

        void StopInOrder(PosixSignalContext signal)
        {
            // A second signal ends the process at once, in case the first finds it stuck.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }
}
