using System.Text;

namespace LumenCat.Game;

/// <summary>Thai line breaking, small text helpers and the connectivity probe.</summary>
public static class HelperLumen
{
    private const char WordMark = '|';
    private const int PageStartLength = 80;
    private const int FirstGoodStatus = 200;
    private const int LastGoodStatus = 298;

    /// <summary>Breaks a text into lines at its "|" marks and drops the marks. The label measures, and is left holding the last line.</summary>
    public static string ProcessText(Label processingLabel, string text, int maxWidth, out bool isTooLong)
    {
        isTooLong = false;
        if (!text.Contains(WordMark))
        {
            return text;
        }

        bool Fits(string candidate)
        {
            processingLabel.Text = candidate;
            return processingLabel.PreferredWidth <= maxWidth;
        }

        var wrapped = new StringBuilder();
        var line = "";
        foreach (var word in text.Split(WordMark))
        {
            if (line.Length > 0 && !Fits(line + word))
            {
                wrapped.Append(line).Append('\n');
                line = "";
            }

            if (line.Length == 0 && !Fits(word))
            {
                wrapped.Append(word);
                isTooLong = true;
            }
            else
            {
                line += word;
            }
        }

        processingLabel.Text = line;
        return wrapped.Append(line).ToString();
    }

    /// <inheritdoc cref="EncryptCodeLumen.IntParseFast"/>
    public static int IntParseFast(string value) => EncryptCodeLumen.IntParseFast(value);

    public static string Reverse(string s) => string.Concat(s.Reverse());

    /// <summary>Stalls the frame loop until the probe page answers.</summary>
    public static bool IsConnectInternet() =>
        GetHtmlFromUri(GameConfig.Current.ProbePage) is { Length: > 0 } page
        && page.Contains(GameConfig.Current.ProbeMarker, StringComparison.Ordinal);

    /// <summary>The page's first 80 characters, padded with code 0, or the empty text on any failure. Stalls the frame loop.</summary>
    public static string GetHtmlFromUri(string resource)
    {
        if (!Uri.TryCreate(resource, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return "";
        }

        using var transfer = App.Http.Get(resource);
        return transfer.WaitForReply() is { Error: null or "", Status: >= FirstGoodStatus and <= LastGoodStatus }
            ? transfer.Text.PadRight(PageStartLength, '\0')[..PageStartLength]
            : "";
    }
}
