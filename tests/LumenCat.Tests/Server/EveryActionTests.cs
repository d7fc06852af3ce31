/*
 * Sends every action word a form holding all the fields that the server's source reads, and
 * compares the stored data before and after. The field names are found by a regular expression, so
 * a newly read field is covered without a change here. The tests differ in token and values: junk
 * with the current token, plausible values with an outdated one, and both kinds of value for words
 * marked as only reading. Send demands status 200 throughout, so a server fault fails any of them.
 */
using System.Text.RegularExpressions;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What must hold for every action word, whatever it does.</summary>
public sealed partial class EveryActionTests : IDisposable
{
    private static readonly string[] Junk =
        ["", "-1", "0", "2147483647", "99999999999999", "1.5", "True", "[]", "[null]", "[\"x\",\"x\"]", "[{}]", "[-1]", "' OR 1=1 --", "../../etc/passwd", "\u0001แมว🐈"];

    // Every field name that the server's code reads.
    internal static readonly string[] Fields =
    [
        .. Directory.EnumerateFiles(Path.Combine(Resources.FindFolder(), "..", "src", "LumenCat.Server"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => FieldRead().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Except(["type", "overpassClient", "playerUUID"]),
    ];

    private readonly TestGame game = TestGame.SignedIn(player =>
    {
        player.WithCat();
        player.WithCat("Pip");
        player.Give("F0001", 3);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void JunkIsAnsweredAndARefusalChangesNothing()
    {
        var cat = game.OnServer(player => player.Cats()[0].Id);
        foreach (var word in ActionTable.All.Words)
        {
            foreach (var (index, junk) in Junk.Index())
            {
                // Taken afresh for each value, because a word that accepts the junk may rightly
                // change something.
                var before = Stored();
                // Values at odd places go with a real cat's ID, so the junk in the other fields
                // gets past the cat lookup; at even places the ID is junk too.
                var reply = Send(word, PlayerData.instance.overpassClient, name => index % 2 == 1 && name == "catUUID" ? cat : junk);
                // The pattern matches exactly two characters, a minus and a digit from 1 to 9.
                // Only after such a reply must the data be unchanged.
                Assert.True(reply is not ['-', >= '1' and <= '9'] || Stored() == before, $"{word} refused \"{junk}\" but changed something.");
            }
        }
    }

    [Fact]
    public void WithoutTheRightTokenNothingChangesAndNoSecretIsTold()
    {
        var (cat, stale) = (game.OnServer(player => player.Cats()[0].Id), PlayerData.instance.overpassClient);
        game.OnServer(player => { player.Email = "mochi@example.com"; });
        // Starting another session makes the token copied above stale. The snapshot comes after
        // it, as the new session is itself stored.
        game.OnServer(player => player.StartSession());
        var before = Stored();
        foreach (var word in ActionTable.All.Words)
        {
            // The player's own cat and an item they hold are named, so that the old token is what
            // stands in the way.
            var reply = Send(word, stale, name => name.Equals("catUUID", StringComparison.OrdinalIgnoreCase) ? cat : name == "itemID" ? "F0001" : "1");
            Assert.True(Stored() == before, $"{word} wrote with a stale token.");
            Assert.DoesNotContain("mochi@", reply);
        }
    }

    [Fact]
    public void WhatOnlyReadsChangesNothing()
    {
        var cat = game.OnServer(player => player.Cats()[0].Id);
        // One snapshot serves all the words, since none of them may write; comparing after each
        // word lets the message name the culprit.
        var before = Stored();
        foreach (var word in ActionTable.All.Words.Where(word => ActionTable.All.Find(word)!.OnlyReads))
        {
            foreach (var value in Junk.Append("1"))
            {
                Send(word, PlayerData.instance.overpassClient, name => name.Equals("catUUID", StringComparison.OrdinalIgnoreCase) ? cat : value);
            }

            Assert.True(Stored() == before, $"{word} is marked as only reading, but it wrote.");
        }
    }

    /// <summary>
    /// Captures the quoted name in calls such as Form.Int("price") or
    /// form.List&lt;string&gt;("names"). A name passed in a variable is not found.
    /// </summary>
    [GeneratedRegex(@"[Ff]orm\.\w+(?:<[^(]+>)?\(""(\w+)""")]
    private static partial Regex FieldRead();

    private string Send(string word, string token, Func<string, string> valueOf)
    {
        using var transfer = game.Network.Post(GameConfig.Current.ScriptAddress,
        [
            ("type", word), ("overpassClient", token), ("playerUUID", PlayerData.instance.playerUUID),
            .. Fields.Select(name => (name, valueOf(name))),
        ]);
        Assert.True(transfer.WaitForReply().Status == 200, $"{word}: {transfer.Error} {string.Join('\n', game.Server.Faults)}");
        return transfer.Text;
    }

    /// <summary>
    /// Takes the table names from the database itself, so a new table is compared too.
    /// </summary>
    private string Stored() => game.OnServer(player => string.Join('\n',
        from table in player.Context.All<string>("SELECT name FROM sqlite_master WHERE type = 'table'")
        from row in player.Context.All<object>($"SELECT * FROM {table}")
        select row.ToString()));
}
