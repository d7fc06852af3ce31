namespace LumenCat.Desktop;

/// <summary>The log on the standard error stream, each line behind its level.</summary>
internal static class ConsoleLog
{
    public static void Write(LogLevel level, string line) => Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {line}");

    /// <summary>A log that leaves out all below this level.</summary>
    public static Action<LogLevel, string> From(LogLevel lowest) => (level, line) =>
    {
        if (level >= lowest)
        {
            Write(level, line);
        }
    };
}
