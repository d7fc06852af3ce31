/*
 * Checks how a request is built, sent and judged, against a network that answers from memory.
 * ManagerData's Post starts a chain that adds fields and handlers, and its last call, such as
 * Acknowledged or Records, gives a routine that sends nothing until it is run. RequestRunner or
 * game.Run then drives the routine and yields its result. The constructor sets a default answer of
 * "0", which a test replaces before it runs the request.
 */
namespace LumenCat.Tests;

public sealed class RequestTests : IDisposable
{
    private const string Word = "probe";

    private readonly TestGame game = TestGame.Bare();
    private readonly PlayerData player;
    private readonly ManagerData client;

    public RequestTests()
    {
        player = game.Scene.Logic.Child("Player").Add<PlayerData>();
        client = game.Scene.Logic.Child("Client").Add<ManagerData>();
        game.Network.Answer(Word, "0");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFormKeepsItsOrderAndReadsTheSessionWhenItIsSent()
    {
        // The session is filled in only after the routine exists, so the token and the player's id
        // can reach the form only if they are read at sending.
        var routine = client.Post(Word).Field("count", 3).WithSession().Field("on", true).Field("ids", ["a", "b"]).Field("value", 5f)
            .Acknowledged();
        Assert.Empty(game.Network.Sent);
        (player.overpassClient, player.playerUUID) = ("token", "me");

        // Creating the runner already sends the form; no frame has to pass first.
        var runner = new RequestRunner(client, routine);

        var form = Assert.Single(game.Network.Sent);
        Assert.EndsWith("/cat/cat.php?", form.Address);
        Assert.Equal("""type=probe&count=3&overpassClient=token&playerUUID=me&on=True&ids=["a","b"]&value=5""", form.ToString());
        // Until the reply has come the result is false, the same as for a failure, so callers must
        // wait for the handle to be done.
        Assert.Equal(false, runner.result);
        game.WaitUntil(() => runner.handle.IsDone);
        Assert.True(runner.Succeeded);
    }

    /// <summary>
    /// An expected null means that nothing was stored and the request reported failure. Records are
    /// taken all or none: a null in the second record keeps even the first one's 5 from being
    /// stored. In the good list the 7 replaces the 5, and the record without the key changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("done", "0", "done")]
    [InlineData("done", "0\n", null)]
    [InlineData("text", "open", "open")]
    [InlineData("text", "-2", null)]
    [InlineData("any text", "-2", "-2")]
    [InlineData("any text", "", null)]
    [InlineData("truth", "false", false)]
    [InlineData("truth", "True", null)]
    [InlineData("number", "0", 0)]
    [InlineData("number", "-9", -21)]
    [InlineData("number", "-1", null)]
    [InlineData("number", "-", null)]
    [InlineData("number", "false", null)]
    [InlineData("records", """{"list":[{"n":5},{"n":"7"},{}]}""", 7)]
    [InlineData("records", """{"list":[{"n":null}]}""", null)]
    [InlineData("records", """{"list":[{"n":5},{"n":null}]}""", null)]
    [InlineData("records", """{"list":[{"n":5},3]}""", null)]
    [InlineData("records", """{"list":{"n":5}}""", null)]
    [InlineData("records", """{"other":[{"n":5}]}""", null)]
    [InlineData("records", """{"list":[{"n":5""", null)]
    [InlineData("records", "0", null)]
    public void AReplyIsStoredOnlyWhenItSucceeds(string kind, string reply, object? expected)
    {
        object? stored = null;
        var request = client.Post(Word);
        game.Network.Answer(Word, reply);

        var result = game.Run(kind switch
        {
            "done" => request.Acknowledged(() => stored = "done"),
            "text" => request.Text(text => stored = text),
            "any text" => request.WithoutFailureTest().Text(text => stored = text),
            "truth" => request.Truth(truth => stored = truth),
            "number" => request.Number(number => stored = number),
            _ => request.Records("list", record => record.SetNumber("n", number => stored = number)),
        });

        Assert.Equal(expected, stored);
        Assert.Equal(expected is not null, result);
    }

    /// <summary>
    /// A plain "-1" fails without calling either handler, while "-3" also reports the lost session.
    /// The reply "false" gives the result of its own When, and an empty list is a success with no
    /// record to handle.
    /// </summary>
    [Theory]
    [InlineData(null, "transport", false)]
    [InlineData("-3", "session", false)]
    [InlineData("-1", "", false)]
    [InlineData("false", "", "full")]
    [InlineData("""{"list":[]}""", "", true)]
    public void EachVariantAnswersOnlyItsOwnOutcome(string? reply, string expectedCall, object expectedResult)
    {
        var calls = "";
        // The failure is set first and stays only for the case without a reply; an answer takes
        // its place.
        game.Network.Fail(Word);
        if (reply is not null)
        {
            game.Network.Answer(Word, reply);
        }

        var result = game.Run(client.Post(Word)
            .OnTransportError(() => calls += "transport")
            .OnSessionLost(() => calls += "session")
            .When("false", () => "full")
            .Records("list", _ => () => calls += "record"));

        Assert.Equal((expectedCall, expectedResult), (calls, result));
    }

    [Fact]
    public void AReplyThatNeverCameIsLoggedInPlainEnglishWithItsAction()
    {
        game.Network.Fail(Word);

        game.Run(client.Post(Word).Acknowledged());

        Assert.Equal(["probe failed: Connection refused"], game.Logged);
    }

    [Fact]
    public void StoppingARunnerDisposesItsRoutine()
    {
        var isReleased = false;
        IEnumerator Waiting()
        {
            try
            {
                yield return false;
            }
            finally
            {
                isReleased = true;
            }
        }

        // A finally block runs on disposal only if its try was entered, so this also relies on the
        // runner having advanced the routine to its first yield.
        new RequestRunner(client, Waiting()).handle.Stop();

        Assert.True(isReleased);
    }

    [Fact]
    public void ARecordCopiesOnlyTheKeysThatItHolds()
    {
        // The values are written in other types than their targets: a number for a text, "TRUE"
        // for a flag and "0.25" for a number. The lone surrogate passes the parser and fails only
        // when the text is read.
        var record = ReplyRecord.Parse("""{"id":12,"passed":"TRUE","odds":"0.25","rows":[{"id":"a"}],"broken":"\ud800"}""")!;
        (player.playerName, player.playerCoin, player.likeCatListID) = ("Mali", 9, ["old"]);

        record.Copy("id", ref player.playerUUID);
        record.Copy("passed", ref player.tutorial);
        record.Copy("odds", ref player.lumenRate.rare);
        // The list's old content is replaced, not added to; a missing key, as further down, leaves
        // the list as it is.
        record.Copy("rows", player.likeCatListID, row => row.Text("id"));
        record.Copy("absent", ref player.playerName);
        record.Copy("absent", ref player.playerCoin);
        record.Copy("absent", player.likeCatListID, row => row.Text("id"));

        Assert.Equal(("12", true, 0.25f), (player.playerUUID, player.tutorial, player.FindMachine("lumen")!.Rate.rare));
        Assert.Equal(("Mali", 9), (player.playerName, player.playerCoin));
        Assert.Equal(["a"], player.likeCatListID);
        // A number such as 12 is no truth value, so reading it as a flag throws and does not
        // quietly give false.
        Assert.Throws<MalformedReplyException>(() => record.Flag("id"));
        Assert.Throws<MalformedReplyException>(() => record.Text("broken"));
    }
}
