/*
 * Runs the server's actions and sign-ins, then has SQLite explain each recorded statement and
 * fails on those that would scan a growing table. The requests must come first, because
 * Local.Statements holds what has run: a new statement is judged only if a request here reaches it
 * or a trigger holds it. Triggered takes the trigger bodies from the schema, Plan turns each text
 * into the steps of its query plan, and PlanQueries reads the single-column lists that both tests
 * need. The second test covers foreign keys from the schema alone, without any requests.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using LumenCat.Server;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace LumenCat.Tests;

/// <summary>No request costs more as players and cats grow, beyond a logarithm: whatever it reads or checks, it finds through an index.</summary>
public sealed class QueryPlanTests : IDisposable
{
    // The developers' test cats are a fixed batch, whatever the number of players.
    private static readonly string[] FixedTables = ["TestCats", "sqlite_sequence"];

    /// <summary>
    /// The cats and items let actions get past their first checks, so that the statements behind
    /// those checks run as well.
    /// </summary>
    private readonly SignedInPlayer ann = new(player =>
    {
        player.WithCat();
        player.WithCat("Pip", inHotel: true);
        player.Give("G0001", 5);
        player.Give("F0001", 5);
    });

    public void Dispose() => ann.Dispose();

    [Fact]
    public async Task EveryStatementOfEveryActionFindsItsRowsThroughAnIndex()
    {
        var (bob, cats) = (NewPlayer("Bob", "fbBob"), ann.OnServer(player => player.Cats().Concat(player.Cats(inHotel: true)).Select(cat => cat.Id).ToArray()));
        var visited = $"{bob}cat";
        ann.Server.Local.Run(context =>
        {
            var other = context.FindPlayer(bob)!;
            // Inserted directly so that the id is known beforehand; the DNA is borrowed from ann's
            // first cat because it has to be valid. Bob is befriended next, for the actions that
            // ask for a friend.
            context.Insert(new StoredCat { Id = visited, OwnerId = bob, Name = "Bo", DnaText = context.FindCat(cats[0])!.DnaText, Rarity = "Common" });
            other.Befriend(context.FindPlayer(ann.Id)!);
        });

        // Each action with the values of a player who knows what to send, with another's cat, and with junk.
        Dictionary<string, string> own = new()
        {
            ["catUUID"] = cats[0],
            ["catUUIDMale"] = cats[0],
            ["catUUIDFemale"] = cats[1],
            ["itemID"] = "G0001",
            ["friendID"] = bob,
            ["friendList"] = JsonSerializer.Serialize(new[] { "fbBob", "fbNobody" }),
            ["acceptType"] = "accept",
            ["map"] = "Lumen Town",
            ["name"] = "Mochi",
            ["catName"] = "Mochi",
            ["playerName"] = "Ann",
            ["text"] = "hi",
            ["string"] = "a cat",
            ["qrCode"] = "a cat",
            ["friendUUID"] = bob,
            ["otherUUID"] = bob,
            ["overpassServer"] = "whiskers",
            ["fbID"] = "fbAnn",
            ["fbName"] = "Ann",
            ["MergeID"] = "apple-ann",
            ["number"] = "1",
            ["value"] = "1",
            ["buy"] = "1",
            ["position"] = "Hat",
            ["setItem"] = "A1001",
            ["deleteItem"] = "A1001",
        };
        var fed = new Dictionary<string, string>(own) { ["itemID"] = "F0001" };
        var other = new Dictionary<string, string>(own) { ["catUUID"] = visited, ["acceptType"] = "decline" };
        // The four rounds are ann's own cat with one item, the same with the other item, Bob's cat
        // with a declined request, and an empty table, which turns every field into junk.
        foreach (var values in new[] { own, fed, other, [] })
        {
            foreach (var word in ActionTable.All.Words)
            {
                // Every action gets every known field, so none has to be matched to its word; a
                // field without a value is sent as 1. The replies are not compared, since a
                // refusal also runs statements that must be judged.
                await ann.Post(string.Join('&', EveryActionTests.Fields.Union(own.Keys).Select(name => $"{name}={Uri.EscapeDataString(values.GetValueOrDefault(name, "1"))}")
                    .Prepend($"type={word}")));

                // A sign-in among them starts another session.
                ann.OnServer(player =>
                {
                    // Puts back the hash of the token that ann holds. Without it, the actions
                    // after a sign-in would be turned away for their session, and their own
                    // statements would never be recorded.
                    player.TokenHash = ActionContext.HashOf(ann.Token);
                    player.Save();
                    return 0;
                });
            }
        }

        // A walk that finds each kind of thing, with the cat rested each time; a guest's first sign-in and a returning one.
        ann.Server.Settings.IsDeveloper = true;
        var walker = ann.OnServer(player =>
        {
            player.Earn(cash: 1000);
            return player.WithCat("Walker").Id;
        });
        foreach (var found in Enum.GetNames<WalkFind>())
        {
            await ann.Post($"type=addStaminaPoint&catUUID={walker}");
            await ann.Post($"type=startAdventureMap&catUUID={walker}&map=Lumen%20Town&found={found}");
        }

        var guestSignIn = $"type=loginGuestV3&overpassServer=whiskers&playerUUID={SignInIds.Guest("ann")}&playerName=Ann";
        for (var i = 0; i < 2; i++)
        {
            Assert.Contains("loginAccount", (await ann.Server.Local.Post(guestSignIn)).Body);
        }

        // The guest links Facebook, whose first sign-in moves the guest id, which says so from then on; an older Apple id opens only
        // with its account's session, and a guest id that no game makes now opens nothing.
        var guest = JsonDocument.Parse((await ann.Server.Local.Post(guestSignIn)).Body).RootElement.GetProperty("loginAccount")[0];
        const string FacebookId = "fbGuestAnn", Secret = "a secret that the stand-in made at random, long enough";
        await ann.Server.Local.Post($"type=mergeID&overpassClient={guest.GetProperty("overpassClient")}&playerUUID={guest.GetProperty("playerUUID")}&fbID={FacebookId}&fbName=Ann&fbEmail=&fbToken={Secret}");
        // The hash covers the id, the digest of the id's last character, the name, the server and
        // the password setting, in that order. The name and server must equal those in the form
        // below, or the sign-in is refused.
        var pass = Md5(FacebookId + Md5(FacebookId[^1..]) + "Ann" + "whiskers" + ann.Server.Settings.FacebookPassWord);
        Assert.Contains("loginAccount", (await ann.Server.Local.Post($"type=loginFacebookV3&overpassServer=whiskers&playerUUID={FacebookId}&fbPass={pass}&playerName=Ann&playerEmail=&fbToken={Secret}")).Body);
        Assert.Contains("moved", (await ann.Server.Local.Post(guestSignIn)).Body);
        Assert.Contains("refused", (await ann.Server.Local.Post("type=loginGuestV3&overpassServer=whiskers&playerUUID=a&playerName=Ann")).Body);
        var elderToken = "";
        ann.Server.Local.Run(context =>
        {
            var elder = Player.Create(context, "Hazel");
            // The row is written by hand, as the sign-in of an account that already had this Apple
            // id. The same id must then open with the elder's session and be refused without it.
            context.Execute("INSERT INTO SignIns (Kind, Hash, PlayerId) VALUES (@Apple, @hash, @Id)", new { SignInKind.Apple, hash = ActionContext.HashOf("000101.standin"), elder.Id });
            elderToken = elder.StartSession();
        });
        const string ElderSignIn = "type=loginAppleV3&overpassServer=whiskers&playerUUID=000101.standin&playerName=&playerEmail=";
        Assert.Contains("loginAccount", (await ann.Server.Local.Post($"{ElderSignIn}&overpassClient={elderToken}")).Body);
        Assert.Contains("refused", (await ann.Server.Local.Post($"{ElderSignIn}&guestUUID={SignInIds.Guest("ann")}")).Body);

        using var connection = new SqliteConnection($"Data Source={ann.Server.DataDir}/server.db;Mode=ReadOnly");
        connection.Open();
        // Tables are taken from the schema, so a new one is judged from the start unless it is
        // added to FixedTables.
        var grown = connection.ExecuteList("SELECT name FROM sqlite_master WHERE type = 'table'").Except(FixedTables).ToHashSet();
        // A step that begins with SEARCH passes. "SCAN SignIns" is a fault, and "SCAN SignIns
        // USING INDEX ..." is one too unless the statement has a LIMIT: walking an index in order
        // is cheap only when the walk stops early.
        var faults = (
            from sql in ann.Server.Local.Statements.Concat(Triggered(connection))
            from step in Plan(connection, sql)
            let words = step.Split(' ')
            where words[0] == "SCAN" && grown.Contains(words[1]) && (!step.Contains(" USING ") || !sql.Contains("LIMIT"))
            select $"{step}\n    in {sql}").ToList();
        // With nothing recorded there would be no faults either, so the count guards against a
        // test that passes without judging anything.
        Assert.True(ann.Server.Local.Statements.Count() > 60, "Too few statements ran to judge.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The engine's own checks of a foreign key read the rows that refer to a key, which no plan shows.
    [Fact]
    public void EveryColumnThatRefersToARowLeadsAnIndex()
    {
        using var connection = new SqliteConnection($"Data Source={ann.Server.DataDir}/server.db;Mode=ReadOnly");
        connection.Open();
        // An index helps to find rows only by its leading column, the one with seqno 0: an index
        // on (A, B) serves a reference in A but not one in B. Each referring column must therefore
        // come first in some index of its table.
        var unindexed =
            from table in connection.ExecuteList("SELECT name FROM sqlite_master WHERE type = 'table'")
            from column in connection.ExecuteList($"SELECT \"from\" FROM pragma_foreign_key_list('{table}')")
            where !connection.ExecuteList($"SELECT name FROM pragma_index_list('{table}')")
                .Any(index => connection.ExecuteList($"SELECT name FROM pragma_index_info('{index}') WHERE seqno = 0").Contains(column))
            select $"{table}.{column}";
        Assert.Empty(unindexed);
    }

    /// <summary>
    /// The hex must be in lower case, because one digest is hashed again as text within another.
    /// </summary>
    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private string NewPlayer(string name, string facebookId)
    {
        var id = "";
        ann.Server.Local.Run(context =>
        {
            var player = Player.Create(context, name);
            player.FacebookId = facebookId;
            player.Save();
            // Bob lists fbAnn while ann's own values list fbBob, so each names the other as a
            // friend.
            context.Execute("INSERT INTO ListedFriends VALUES (@Id, 'fbAnn')", new { player.Id });
            id = player.Id;
        });
        return id;
    }

    /// <summary>What each trigger runs, with the columns of the row that set it off as parameters.</summary>
    private static IEnumerable<string> Triggered(SqliteConnection connection) =>
        from sql in connection.ExecuteList("SELECT sql FROM sqlite_master WHERE type = 'trigger'")
        let body = sql[(sql.IndexOf(" BEGIN ", StringComparison.Ordinal) + " BEGIN ".Length)..sql.LastIndexOf(" END", StringComparison.Ordinal)]
        select Regex.Replace(body, @"\b(new|old)\.(\w+)", "@$1$2");

    /// <summary>The steps of each statement in the text, read by the engine itself so that parameters may stay unbound.</summary>
    private static IEnumerable<string> Plan(SqliteConnection connection, string sql)
    {
        var steps = new List<string>();
        // A trigger body may hold several statements, but prepare compiles only the first and
        // hands back the rest as the tail. From "A; B;" the first turn explains A and leaves " B;"
        // for the next, which needs its own EXPLAIN prefix; the loop ends when only white space is
        // left.
        for (var rest = sql; rest.Trim().Length > 0;)
        {
            Assert.Equal(raw.SQLITE_OK, raw.sqlite3_prepare_v2(connection.Handle, $"EXPLAIN QUERY PLAN {rest}", out sqlite3_stmt statement, out string tail));
            using (statement)
            {
                while (raw.sqlite3_step(statement) == raw.SQLITE_ROW)
                {
                    // Column 3 of a plan row is the readable detail, such as "SEARCH ... USING
                    // INDEX ...".
                    steps.Add(raw.sqlite3_column_text(statement, 3).utf8_to_string());
                }
            }

            rest = tail;
        }

        return steps;
    }
}

internal static class PlanQueries
{
    /// <summary>
    /// Gives the first column of each row, in the order of the query. That column must not be null,
    /// since GetString throws on a null.
    /// </summary>
    public static List<string> ExecuteList(this SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
        {
            values.Add(reader.GetString(0));
        }

        return values;
    }
}
