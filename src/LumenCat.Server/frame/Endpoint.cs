using System.Text;
using Microsoft.AspNetCore.Http;

namespace LumenCat.Server;

/// <summary>Answers a request: reads the form, runs the action that it names and writes the reply, or else hands out a picture or the report page.</summary>
internal sealed class Endpoint(ActionTable actions, Database database, ServerOptions options)
{
    private const string ScriptPath = "/cat/cat.php", ProbePath = "/upload.php";

    // Used only by the writer, so never by two threads at once.
    private readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();

    /// <summary>The server's own scheme, host and port, known once it listens.</summary>
    public string Address { get; set; } = "";

    public async Task Answer(HttpContext http)
    {
        if (HttpMethods.IsGet(http.Request.Method) && Pictures.Find(http.Request.Path) is { } picture)
        {
            await Write(http.Response, StatusCodes.Status200OK, "image/png", picture);
            return;
        }

        if (HttpMethods.IsGet(http.Request.Method) && http.Request.Path == ReportPage.Path)
        {
            var page = ReportPage.Html($"{http.Request.Query["id"]}", $"{http.Request.Query["reg"]}");
            await Write(http.Response, StatusCodes.Status200OK, "text/html; charset=utf-8", Encoding.UTF8.GetBytes(page));
            return;
        }

        if (HttpMethods.IsGet(http.Request.Method) && http.Request.Path == ProbePath)
        {
            // A page that a developer's client fetches to see that the host answers; it echoes nothing back.
            await Write(http.Response, StatusCodes.Status200OK, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes("upload test: ok"));
            return;
        }

        var (status, text) = await Route(http.Request, http.RequestAborted);
        if (http.RequestAborted.IsCancellationRequested)
        {
            return;
        }

        await Write(http.Response, status, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Runs work from outside any request as an action that writes runs: alone, and in a transaction.</summary>
    public Reply Run(Form form, Func<ActionContext, Reply> work) => database.TransactNow(link => work(Context(form, link, random)));

    /// <summary>
    /// Runs an action in a transaction: one that only reads beside any other, and one that writes alone, unless its asker has gone by
    /// its turn or by its end.
    /// </summary>
    public async Task<Reply> Run(Form form, ActionEntry action, CancellationToken asker = default) =>
        (action.OnlyReads ? await database.TryRead(link => action.Work(Context(form, link, random: null))) : null)
        ?? await database.Transact(link => action.Work(Context(form, link, random)), asker);

    private ActionContext Context(Form form, Link link, Random? random) =>
        new(form, link, options.Clock, random, options.Settings, Address, random ?? (options.Seed is null ? Random.Shared : null));

    private static async Task Write(HttpResponse response, int status, string type, byte[] body)
    {
        (response.StatusCode, response.ContentType, response.ContentLength) = (status, type, body.Length);
        await response.Body.WriteAsync(body);
    }

    private static async Task<Form?> ReadForm(HttpRequest request)
    {
        try
        {
            // Multipart forms are not taken: reading one may spool files to disk.
            return request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) == true
                ? new Form(await request.ReadFormAsync())
                : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    private async Task<(int Status, string Body)> Route(HttpRequest request, CancellationToken asker)
    {
        if (request.Path != ScriptPath)
        {
            return (StatusCodes.Status404NotFound, "Not found");
        }

        if (!HttpMethods.IsPost(request.Method))
        {
            return (StatusCodes.Status405MethodNotAllowed, "Post a form");
        }

        if (await ReadForm(request) is not { } form)
        {
            return (StatusCodes.Status400BadRequest, "Unreadable form");
        }

        if (form.Find("type") is not { } word || actions.Find(word) is not { } action)
        {
            return (StatusCodes.Status400BadRequest, "Unknown action");
        }

        try
        {
            return (StatusCodes.Status200OK, (await Run(form, action, asker)).Body);
        }
        catch (OperationCanceledException) when (asker.IsCancellationRequested)
        {
            return (StatusCodes.Status503ServiceUnavailable, "Given up");
        }
        catch (Refusal refusal)
        {
            return (StatusCodes.Status200OK, refusal.Reply.Body);
        }
        catch (OverflowException)
        {
            // Checked arithmetic on an absurd count.
            return (StatusCodes.Status200OK, Reply.Refused.Body);
        }
        catch (Exception fault)
        {
            options.ReportFault($"The action {word} failed: {fault}");
            return (StatusCodes.Status500InternalServerError, "Server fault");
        }
    }
}
