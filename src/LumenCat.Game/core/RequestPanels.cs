namespace LumenCat.Game;

/// <summary>The panels that a request can open when it fails.</summary>
public static class RequestPanels
{
    /// <summary>The reconnecting panel, on a transport error.</summary>
    public static Request Reconnects(this Request request) => request.OnTransportNotice(() => UIManager.instance.LostConnections());

    /// <summary>A notice that the server is not answering, on a transport error. The error's own text is for the developers' log.</summary>
    public static Request Notifies(this Request request) => request.OnTransportNotice(() => UIManager.instance.Notify("Notification", "Common_NoAnswer"));

    /// <summary>The other-device panel, on "-3".</summary>
    public static Request WatchesSession(this Request request) => request.OnSessionLost(() => UIManager.instance.LoginReset());
}
