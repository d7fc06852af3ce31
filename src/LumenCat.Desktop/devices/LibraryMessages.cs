using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LumenCat.Desktop;

/// <summary>
/// Keeps the libraries' own messages off the terminal. The game says in its own words what it could not do, so SDL's messages go to the
/// log as details, and those of the system's sound library, which it would print however it was called, are dropped. The media
/// library that SDL tries for sound and cameras prints only for the developers' log, or as its own setting says.
/// </summary>
public sealed unsafe class LibraryMessages : IDisposable
{
    private const string SoundLibrary = "libasound.so.2", SetSoundHandler = "snd_lib_error_set_handler";

    // Installed but with no service running, as a file chooser may leave it, it prints several lines at every start.
    private const string MediaLibraryLevel = "PIPEWIRE_DEBUG", Silent = "0";

    private readonly GCHandle log;

    private LibraryMessages(Action<LogLevel, string> log, bool isVerbose)
    {
        this.log = GCHandle.Alloc(log);
        SDL_SetLogOutputFunction(&FromSdl, GCHandle.ToIntPtr(this.log));
        QuietenSoundLibrary();
        if (!isVerbose)
        {
            QuietenMediaLibrary();
        }
    }

    /// <summary>Call it before SDL opens any device; a verbose log lets the media library print.</summary>
    public static LibraryMessages Route(Action<LogLevel, string> log, bool isVerbose = false) => new(log, isVerbose);

    public void Dispose()
    {
        SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        log.Free();
    }

    /// <summary>SDL opens the same library by the same name later, and so finds the handler set.</summary>
    private static void QuietenSoundLibrary()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(SoundLibrary, out var library)
            && NativeLibrary.TryGetExport(library, SetSoundHandler, out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&FromSoundLibrary);
        }
    }

    /// <summary>The library reads its level from the process's environment once it is loaded; one set by the player stands.</summary>
    private static void QuietenMediaLibrary()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SDL_setenv_unsafe(MediaLibraryLevel, Silent, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSdl(nint state, int category, SDL_LogPriority priority, byte* message)
    {
        if (GCHandle.FromIntPtr(state).Target is Action<LogLevel, string> log)
        {
            log(LogLevel.Info, $"SDL: {PtrToStringUTF8(message)}");
        }
    }

    // The library calls this with further arguments for its format, which are left unread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void FromSoundLibrary(byte* file, int line, byte* function, int error, byte* format) { }
}
