namespace LumenCat.Game;

/// <summary>The panels that a request can open when it fails.</summary>
public static class RequestPanels
{
    /// <summary>The reconnecting panel, on a transport error.</summary>
    public static Request Reconnects(this Request request) => request.OnTransportError(() => UIManager.instance.LostConnections());

    /// <summary>A notice with the error's text, on a transport error.</summary>
    public static Request Notifies(this Request request) =>
        request.OnTransportError(error => UIManager.instance.OpenNotificationText("Notification", error));

    /// <summary>The other-device panel, on "-3".</summary>
    public static Request WatchesSession(this Request request) => request.OnSessionLost(() => UIManager.instance.LoginReset());
}
