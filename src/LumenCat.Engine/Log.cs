namespace LumenCat.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The developers' log. An error is a fault of the program, and fails a test; a failed request is not one.</summary>
public static class Log
{
    public static void Info(string line) => GameLoop.Current.Devices.Log(LogLevel.Info, line);

    public static void Warning(string line) => GameLoop.Current.Devices.Log(LogLevel.Warning, line);

    public static void Error(string line) => GameLoop.Current.Devices.Log(LogLevel.Error, line);

    public static void Error(Exception error) => Error(error.ToString());
}
