using LumenCat.Server;
using LumenCat.Workbench;

namespace LumenCat.Tests;

/// <summary>The whole state, which code made for its types writes, goes out byte for byte as the writer of every other reply writes it.</summary>
public sealed class WholeStateTests
{
    [Fact]
    public async Task AFullAccountGoesOutAsEveryOtherReplyIsWritten()
    {
        using var server = new TestServer();
        var (id, token, expected) = ("", "", "");
        server.Local.Run(context =>
        {
            var player = Player.Create(context, "Ann \"แมว\" 😺 <b>\u0001");
            player.Email = "ann+cats@example.com";
            AccountActions.Welcome(player);
            FullAccount.Arrange(player, roomsLeft: 1);
            player.WithCat("Mochi \"😺\"", change: cat => cat.Text = "ชอบปลา\n\\ & ' \u2028");
            player.ChangeEnergy(-2);
            (id, token) = (player.Id, player.StartSession());
            expected = Reply.Record("data", (object)AccountActions.WholeState(player)).Body;
        });

        Assert.Contains("แมว", expected, StringComparison.Ordinal);
        Assert.Equal((200, expected), await server.Local.Post($"type=getAllData&overpassClient={token}&playerUUID={id}"));
    }
}
