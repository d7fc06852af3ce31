namespace LumenCat.Server;

/// <summary>The server could not start. The message is one line, fit to show as it stands.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
