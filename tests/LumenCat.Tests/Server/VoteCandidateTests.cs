/*
 * Keeps the server's writer occupied by a blocked task while a player asks for candidates over the
 * wire. One event reports that the writer is inside, the other releases it once the draws are
 * over. Each draw is checked alone, then all are compared.
 */
using System.Text.Json;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>The vote's candidates, drawn from a few rows of the cats on show, beside the writer.</summary>
public sealed class VoteCandidateTests : IDisposable
{
    private const int Draws = 12;
    /// <summary>
    /// Turns a read that waits for the blocked writer into a failure instead of a hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // Unseeded, as a server in use: its readers draw too.
    private readonly TestServer server = new(seed: null);

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task CandidatesAreOthersCatsEachOnceDrawnAnewWhileTheWriterIsBusy()
    {
        var asker = "";
        server.Local.Run(context =>
        {
            var player = Player.Create(context, "Ann");
            AccountActions.Welcome(player);
            // Gives the asker a cat that a draw could wrongly include.
            player.WithCat();
            asker = player.Id;
        });
        using var inside = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var writing = Task.Run(() => server.Local.Run(_ =>
        {
            inside.Set();
            done.Wait();
        }));
        var drawn = new HashSet<string>();
        try
        {
            // Without this wait the draws might finish before the writer is busy.
            inside.Wait();
            for (var i = 0; i < Draws; i++)
            {
                var (status, body) = await server.Local.Post($"type=getCatForVote&playerUUID={asker}").WaitAsync(Patience);
                var owners = JsonDocument.Parse(body).RootElement.GetProperty("catForVote").EnumerateArray()
                    .Select(cat => (Cat: cat.GetProperty("catUUID").GetString()!, Owner: cat.GetProperty("OwnerUUID").GetString()!)).ToList();
                Assert.Equal((200, Tuning.Social.VoteCandidates), (status, owners.DistinctBy(cat => cat.Cat).Count()));
                Assert.DoesNotContain(owners, cat => cat.Owner == asker);
                // Sorted, so "b a" and "a b" count as one draw.
                drawn.Add(string.Join(' ', owners.Select(cat => cat.Cat).Order()));
            }
        }
        finally
        {
            // Set even after a failed assertion, or awaiting the writer would never end.
            done.Set();
            await writing;
        }

        Assert.True(drawn.Count > 1, "Every draw gave the same candidates.");
    }
}
