using System.Net;

namespace LumenCat.Server;

/// <summary>The web page that a visit's report button opens.</summary>
internal static class ReportPage
{
    public const string Path = "/report.php";

    /// <param name="reference">The cat's id and the reporting player's, joined.</param>
    /// <param name="region">"th/" for Thai; anything else is English.</param>
    public static string Html(string reference, string region)
    {
        var (language, title, advice) = region == "th/"
            ? ("th", "รายงานน้องแมว", "หากชื่อหรือข้อความของน้องแมวไม่เหมาะสม โปรดส่งรหัสอ้างอิงนี้ให้ผู้ดูแลเซิร์ฟเวอร์")
            : ("en", "Report a cat", "If this cat's name or text is unkind, send this reference to whoever runs the server.");
        return $"""
            <!DOCTYPE html>
            <html lang="{language}">
            <meta charset="utf-8">
            <title>{title}</title>
            <body style="font-family: sans-serif; max-width: 32em; margin: 4em auto; color: #5b4038; background: #fdeedd">
            <h1>{title}</h1>
            <p>{advice}</p>
            <p><code>{WebUtility.HtmlEncode(reference)}</code></p>
            </body>
            </html>
            """;
    }
}
