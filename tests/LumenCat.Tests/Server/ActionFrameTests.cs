/*
 * Tries the server's request handling on a table with one row and a few actions, all declared in
 * the nested Purse class. Start builds a server from that class over a scratch folder, and the
 * tests post forms to it and compare status and body. The purse begins at 10 coins in each case,
 * so whatever a failed, abandoned or parallel request left behind shows in the next balance.
 * Faults that the server reports gather in a list that the tests check. The gate in Purse is
 * static and outlives a case, so it must be reset before use.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>Routing, field checks and transactions, tried on a small purse of the test's own.</summary>
public sealed class ActionFrameTests : IDisposable
{
    /// <summary>
    /// Patience bounds waits that should end much sooner, so a stuck server fails a test instead of
    /// hanging it. GoneAfter is a pause that gives a request, and later its cancellation, time to
    /// reach the server.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20), GoneAfter = TimeSpan.FromMilliseconds(300);

    private readonly ScratchFolder folder = new();
    private readonly List<string> faults = [];
    private LocalServer server;

    public ActionFrameTests() => server = Start();

    public void Dispose()
    {
        // The server must let go of its files before their folder is deleted.
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The last rows carry a good word or junk under a content type that is not accepted, so a
    /// valid form alone is not enough. Unlike a bad field, which answers 200 with a minus code,
    /// these give status 400.
    /// </summary>
    [Theory]
    [InlineData("type=nothing", Wire.FormType)]
    [InlineData("type=Coins", Wire.FormType)]
    [InlineData("type=coins&type=coins", Wire.FormType)]
    [InlineData("", Wire.FormType)]
    [InlineData("%00=%00&%zz=%ff&&==", Wire.FormType)]
    [InlineData("type=coins", "application/json")]
    [InlineData("type=coins", "multipart/form-data")]
    [InlineData("type=coins", Wire.FormType + "junk")]
    [InlineData("junk", Wire.FormType + "; charset=utf-7")]
    public async Task JunkIsABadRequest(string form, string contentType) =>
        Assert.Equal(400, (await server.Post(form, contentType: contentType)).Status);

    /// <summary>
    /// A price of 11 is well formed but more than the 10 coins held, hence -9 rather than -1. The
    /// price 4294967297 is 2^32 + 1, which would pass as 1 if it were cut to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("type=spend&price=3", "7")]
    [InlineData("type=spend&price=11", "-9")]
    [InlineData("type=spend&price=-1", "-1")]
    [InlineData("type=spend&price=1.5", "-1")]
    [InlineData("type=spend&price=4294967297", "-1")]
    [InlineData("type=spend&price=1&price=2", "-1")]
    [InlineData("type=spend", "-1")]
    [InlineData("type=echo&flag=True&names=[\"แมว\"]", """{"echo":[{"name":"แมว","flag":true}]}""")]
    [InlineData("type=echo&flag=False&names=[]", """{"echo":[]}""")]
    [InlineData("type=echo&flag=yes&names=[]", "-1")]
    [InlineData("type=echo&flag=True&names=[null]", "-1")]
    [InlineData("type=echo&flag=True&names=null", "-1")]
    [InlineData("type=echo&flag=True&names=[\"a", "-1")]
    public async Task FieldsAreChecked(string form, string reply) => Assert.Equal((200, reply), await server.Post(form));

    [Theory]
    [InlineData("refusal", 200, "false")]
    [InlineData("code", 200, "-2")]
    [InlineData("noRow", 200, "-3")]
    [InlineData("overflow", 200, "-1")]
    [InlineData("fault", 500, "Server fault")]
    [InlineData("full", 500, "Server fault")]
    public async Task AFailedActionChangesNothingAndTheNextIsKept(string how, int status, string body)
    {
        Assert.Equal((status, body), await server.Post("type=fail&how=" + how));
        // Each way of failing first sets the purse to 0, so reading 10 here shows that the write
        // was undone.
        Assert.Equal("10", (await server.Post("type=coins")).Body);
        Assert.Equal(status == 500 ? 1 : 0, faults.Count);
        // On a full disk SQLite may end the transaction by itself, and a second rollback would
        // then raise an error of its own, which must not turn up among the faults.
        Assert.DoesNotContain(faults, fault => fault.Contains("rollback", StringComparison.OrdinalIgnoreCase));
        Assert.Equal("7", (await server.Post("type=spend&price=3")).Body);
    }

    [Fact]
    public async Task ParallelSpendingNeverOverspendsAndSurvivesARestart()
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.Post("type=spend&price=3")));
        // Three spends of 3 fit into 10 and leave 7, 4 and 1; the other nine find too little. The
        // replies are sorted because they may finish in any order.
        Assert.Equal(["1", "4", "7"], replies.Select(reply => reply.Body).Where(body => body != "-9").Order());
        server.Dispose();
        // The new server opens the same folder, so 1 also shows that the starting 10 coins are not
        // put in again.
        server = Start();
        Assert.Equal("1", (await server.Post("type=coins")).Body);
    }

    // Writers that wait for their turn each held a thread once, and enough of them kept the readers waiting for one.
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    public async Task ReadersAnswerWhileTheWriterIsBusy(int waitingWriters)
    {
        using var inside = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var writing = Task.Run(() => server.Run(context =>
        {
            context.Execute("UPDATE purse SET coins = 1");
            inside.Set();
            done.Wait();
        }));
        var waiting = new List<Task<(int Status, string Body)>>();
        try
        {
            // Waits until the update has run but is not yet committed; the reader below must then
            // answer with the old 10.
            inside.Wait();
            // A price of 0 changes nothing yet still needs the writer's turn, so these queue up
            // and all answer 1 once the update is committed.
            waiting.AddRange(Enumerable.Range(0, waitingWriters).Select(_ => server.Post("type=spend&price=0")));
            Assert.Equal("10", (await server.Post("type=coins").WaitAsync(Patience)).Body);
        }
        finally
        {
            // Set even when the check above fails, since the writer would otherwise wait for ever.
            done.Set();
            await writing;
        }

        Assert.All(await Task.WhenAll(waiting), reply => Assert.Equal((200, "1"), reply));
        Assert.Equal("1", (await server.Post("type=coins")).Body);
    }

    // A game that gave up on its reply tells its player that nothing happened, so nothing may: neither later, at the action's turn,
    // nor by an action that was under way as the game left.
    [Theory]
    [InlineData("spend", true)]
    [InlineData("slowSpend", false)]
    public async Task AnActionWhoseAskerHasGoneIsNotKept(string word, bool isWriterBusy)
    {
        using var done = new ManualResetEventSlim();
        using var asker = new CancellationTokenSource();
        // Either another writer holds the turn, so the spend is still queued when its asker
        // leaves, or slowSpend is itself under way and waiting at the gate.
        var writing = isWriterBusy ? Task.Run(() => server.Run(_ => done.Wait())) : Task.CompletedTask;
        // An earlier set would let slowSpend run straight through.
        Purse.Gate.Reset();
        var given = server.Post($"type={word}&price=3", cancellation: asker.Token);
        await Task.Delay(GoneAfter);
        await asker.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => given);

        // The server hears of it a moment later.
        await Task.Delay(GoneAfter);
        (isWriterBusy ? done : Purse.Gate).Set();
        await writing;
        // One spend from 10 leaves 7; had the abandoned one been kept, this would be 4.
        Assert.Equal((200, "7"), await server.Post("type=spend&price=3"));
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("topUp")]
    [InlineData("drawnTopUp")]
    public async Task AReaderThatMustWriteAfterAllRunsAsTheWriter(string word)
    {
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => server.Post($"type={word}")));
        // Five of the twelve raise the purse from 10 to 15, and the other seven find it full. A
        // top-up lost or done twice would change this list.
        Assert.Equal(["11", "12", "13", "14", "15", "15", "15", "15", "15", "15", "15", "15"], replies.Select(reply => reply.Body).Order());
        Assert.Equal(("15", 0), ((await server.Post("type=coins")).Body, faults.Count));
    }

    private LocalServer Start() => LocalServer.Start(
        new ServerOptions { DataDir = folder.Root, ReportFault = faults.Add }, new ActionTable(typeof(Purse)), Schema.Of(typeof(Purse)));

    private static class Purse
    {
        [Schema(1)]
        public const string Tables = "CREATE TABLE purse (coins INTEGER NOT NULL); INSERT INTO purse VALUES (10);";

        [Action("coins")]
        [OnlyReads]
        public static Reply Coins(ActionContext context) => context.One<int>("SELECT coins FROM purse");

        /// <summary>Tops the purse up by one, up to 15: marked as a reader, it writes all the same.</summary>
        [Action("topUp")]
        [OnlyReads]
        public static Reply TopUp(ActionContext context)
        {
            context.Execute("UPDATE purse SET coins = coins + 1 WHERE coins < 15");
            return Coins(context);
        }

        /// <summary>
        /// Next(1) can only give 0, so the top-up always follows; the point is that a random number
        /// has been drawn before the write is met.
        /// </summary>
        [Action("drawnTopUp")]
        [OnlyReads]
        public static Reply DrawnTopUp(ActionContext context) => context.Random.Next(1) == 0 ? TopUp(context) : Reply.Refused;

        [Action("spend")]
        public static Reply Spend(ActionContext context)
        {
            var price = context.Form.Int("price");
            // Check and subtraction are one statement: with too few coins no row changes, and the
            // action ends with -9.
            context.Change("UPDATE purse SET coins = coins - @price WHERE coins >= @price", new { price }, otherwise: "-9");
            return Coins(context);
        }

        public static ManualResetEventSlim Gate { get; } = new();

        /// <summary>Spends, then waits for the gate before it ends.</summary>
        [Action("slowSpend")]
        public static Reply SlowSpend(ActionContext context)
        {
            var reply = Spend(context);
            Gate.Wait(Patience);
            return reply;
        }

        [Action("echo")]
        public static Reply Echo(ActionContext context)
        {
            var flag = context.Form.Bool("flag");
            return Reply.Records("echo", context.Form.List<string>("names").Select(name => new { name, flag }));
        }

        [Action("fail")]
        public static Reply Fail(ActionContext context)
        {
            context.Execute("UPDATE purse SET coins = 0");
            // The update above has left 0 coins, so noRow finds no row and takes its fallback. A
            // word not listed, such as fault, runs text that is not SQL.
            return context.Form.Text("how") switch
            {
                "refusal" => Reply.Refusal("false"),
                "code" => "-2",
                "noRow" => context.One<int>("SELECT coins FROM purse WHERE coins > 0", otherwise: Reply.SessionLost),
                "overflow" => throw new OverflowException(),
                "full" => FillTheDisk(context),
                _ => context.Execute("not SQL"),
            };
        }

        /// <summary>Writes more than the file may grow by, as on a full disk, which ends the transaction in the engine itself.</summary>
        private static int FillTheDisk(ActionContext context)
        {
            // Capping the file at its present number of pages leaves no room for the million bytes
            // inserted next.
            context.Execute(FormattableString.Invariant($"PRAGMA max_page_count = {context.One<long>("PRAGMA page_count")}"));
            try
            {
                return context.Execute("INSERT INTO purse VALUES (zeroblob(1000000))");
            }
            finally
            {
                // The cap outlasts the failed insert, so it is lifted here for the sake of later
                // writes on the same connection.
                context.Execute("PRAGMA max_page_count = 4294967294");
            }
        }
    }
}
