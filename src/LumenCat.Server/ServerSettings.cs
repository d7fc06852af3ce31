namespace LumenCat.Server;

/// <summary>The operator's switches. They are read at each request, so a change holds at once.</summary>
public sealed class ServerSettings
{
    /// <summary>The newest client build. 0 closes the service; a client with a lower build is asked to update.</summary>
    public int MainVersion { get; set; } = 70;

    /// <summary>The word that the time check hands out and a sign-in must send back.</summary>
    public string ServerWord { get; set; } = "whiskers";

    /// <summary>The word mixed into a Facebook sign-in's signature; clients must use the same.</summary>
    public string FacebookPassWord { get; set; } = "moonlight";

    /// <summary>While it is not empty, players are shown it instead of being signed in.</summary>
    public string SignInNotice { get; set; } = "";

    /// <summary>The notice in Thai, with "|" where a line may break; empty to show the English one.</summary>
    public string SignInNoticeThai { get; set; } = "";

    /// <summary>Lets through the actions by which a client names its own gain or writes without a token.</summary>
    public bool IsDeveloper { get; set; }

    /// <summary>What every walk brings, for trying out one outcome; none leaves it to chance.</summary>
    public WalkFind? ForcedWalkFind { get; set; }

    public bool IsEventOn { get; set; } = true;

    public bool IsNewsOn { get; set; } = true;

    /// <summary>Where a player who must update is sent.</summary>
    public string StoreAddress { get; set; } = "https://lumencat.example/download";
}
