using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>A player of the real server who has passed the tutorial and asks for actions over the wire, with its session.</summary>
internal sealed class SignedInPlayer : IDisposable
{
    public SignedInPlayer(Action<Player>? arrange = null)
    {
        Server.Local.Run(context =>
        {
            var player = Player.Create(context, "Ann");
            player.HasPassedTutorial = true;
            AccountActions.Welcome(player);
            arrange?.Invoke(player);
            (Id, Token) = (player.Id, player.StartSession());
        });
    }

    public TestServer Server { get; } = new();

    public string Id { get; private set; } = "";

    public string Token { get; private set; } = "";

    /// <summary>Posts the fields after the session's own; gives the reply's body.</summary>
    public async Task<string> Post(string fields)
    {
        var (status, body) = await Server.Local.Post($"overpassClient={Token}&playerUUID={Id}&{fields}");
        Assert.Equal(200, status);
        return body;
    }

    /// <summary>Works on the stored state of this player from outside any request.</summary>
    public T OnServer<T>(Func<Player, T> work)
    {
        var result = default(T)!;
        Server.Local.Run(context => result = work(context.FindPlayer(Id)!));
        return result;
    }

    public void Dispose() => Server.Dispose();
}
