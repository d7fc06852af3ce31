using System.Text;
using Microsoft.AspNetCore.Http;

namespace LumenCat.Server;

/// <summary>The server's one address: reads the form, runs the action that it names and writes the reply.</summary>
internal sealed class Endpoint(ActionTable actions, Database database, ServerOptions options)
{
    private const string ScriptPath = "/cat/cat.php";

    // Used only inside a transaction, so never by two threads at once.
    private readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();

    public async Task Answer(HttpContext http)
    {
        var (status, text) = await Route(http.Request);
        var body = Encoding.UTF8.GetBytes(text);
        http.Response.StatusCode = status;
        http.Response.ContentType = "text/plain; charset=utf-8";
        http.Response.ContentLength = body.Length;
        await http.Response.Body.WriteAsync(body);
    }

    /// <summary>Runs work as an action runs: alone, and in a transaction.</summary>
    public Reply Run(Form form, Func<ActionContext, Reply> work) =>
        database.Transact(transaction => work(new ActionContext(form, transaction, options.Clock, random, options.Settings)));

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

    private async Task<(int Status, string Body)> Route(HttpRequest request)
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
            return (StatusCodes.Status200OK, Run(form, context => action(context)).Body);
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
