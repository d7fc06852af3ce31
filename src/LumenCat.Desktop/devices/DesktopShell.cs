/*
 * Answers the game's requests to the system, partly by SDL calls and partly by handing them on to
 * the window. A server on this machine counts as online whatever the network's state.
 */
using System.Net.NetworkInformation;

namespace LumenCat.Desktop;

/// <summary>The real desktop around the game's window.</summary>
internal sealed class DesktopShell(GameWindow window, bool isServerLocal) : IShell
{
    private const string FallbackLanguage = "en";

    /// <summary>
    /// Asked once, when the shell is made, so a change of the system's language shows at the next
    /// start.
    /// </summary>
    public string Language { get; } = PreferredLanguage();

    public bool IsOnline => isServerLocal || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool Open(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        // The caller tells the player; why the opener failed is for the developers' log.
        Log.Info($"The system could not open an address: {SDL_GetError()}");
        return false;
    }

    public void SetTextEntry(Box? field) => window.SetTextEntry(field);

    public Task<FileChoice> ChooseFile(string title, FileKind kind) => window.ChooseFile(title, kind);

    public void LockOrientation(ScreenOrientation orientation) => window.TurnTo(orientation);

    public void Quit() => window.Close();

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // Takes the first locale's language alone, without its country. The text must become a
        // managed string before the list is freed below.
        var language = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? FallbackLanguage;
    }
}
