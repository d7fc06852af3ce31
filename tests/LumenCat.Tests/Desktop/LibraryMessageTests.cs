/*
 * Checks what the native libraries print or log while LibraryMessages.Route is in force. The
 * object that Route returns holds the routing, so each test does its work before that object is
 * disposed. SDL's lines are caught through the callback, the sound library's through a pipe put in
 * place of standard error, and the media library's setting is read back from the process
 * environment. Standard error and the environment belong to the whole process, so the code here
 * puts the one back and clears the other even when an assertion fails.
 */
using System.Runtime.InteropServices;
using LumenCat.Desktop;
using Microsoft.Win32.SafeHandles;

namespace LumenCat.Tests;

/// <summary>What the libraries under the window would say on the terminal by themselves.</summary>
public sealed class LibraryMessageTests
{
    private const int StandardError = 2;
    private const string SoundLibrary = "libasound.so.2", MediaLibraryLevel = "PIPEWIRE_DEBUG";

    [Fact]
    public void SdlSpeaksOnlyThroughTheLogAndOnlyInDetail()
    {
        // The list is compared whole, so a second line or another level fails the test too. SDL's
        // warning is expected as Info, with the library's name put before it.
        var heard = new List<(LogLevel, string)>();
        using (LibraryMessages.Route((level, line) => heard.Add((level, line))))
        {
            SDL_LogWarn(0, "No such thing");
        }

        Assert.Equal([(LogLevel.Info, "SDL: No such thing")], heard);
    }

    [Fact]
    public void TheSoundLibraryPrintsNothingWhenItFindsNoDevice()
    {
        // Where it is not installed it has nothing to say.
        if (!NativeLibrary.TryLoad(SoundLibrary, out _))
        {
            return;
        }

        using var messages = LibraryMessages.Route((_, _) => { });
        // The open has to fail, or there would be nothing to complain of and the silence would
        // prove nothing.
        var printed = Printed(() => Assert.NotEqual(0, snd_pcm_open(out _, "no such device", 0, 0)));
        Assert.DoesNotContain("ALSA", printed, StringComparison.Ordinal);
    }

    /// <summary>
    /// With no setting, the quiet log sets "0" and the verbose log leaves the variable unset. A
    /// value that is already there, such as "3", is kept.
    /// </summary>
    [Theory]
    [InlineData(false, null, "0")]
    [InlineData(true, null, null)]
    [InlineData(false, "3", "3")]
    public void TheMediaLibraryPrintsOnlyForTheVerboseLogOrAsItsOwnSettingSays(bool isVerbose, string? set, string? level)
    {
        // The test run may have inherited a value, which would spoil the cases that begin with
        // none.
        unsetenv(MediaLibraryLevel);
        if (set is not null)
        {
            setenv(MediaLibraryLevel, set, 1);
        }

        try
        {
            // The library reads the process's own environment, which .NET's view of it does not reach.
            using var messages = LibraryMessages.Route((_, _) => { }, isVerbose);
            // getenv gives a null pointer for an unset variable, and PtrToStringUTF8 turns that
            // into null, which the verbose case expects.
            Assert.Equal(level, Marshal.PtrToStringUTF8(getenv(MediaLibraryLevel)));
        }
        finally
        {
            unsetenv(MediaLibraryLevel);
        }
    }

    /// <summary>What goes to the standard error stream, beneath .NET's own writers, while this runs.</summary>
    private static string Printed(Action run)
    {
        // pipe fills in the reading end first and the writing end second. Nothing is read until
        // run has returned, so what it prints must fit in the pipe's buffer.
        var ends = new int[2];
        Assert.Equal(0, pipe(ends));
        var kept = dup(StandardError);
        dup2(ends[1], StandardError);
        try
        {
            run();
        }
        finally
        {
            // This also closes the copy of the writing end that stood at standard error. With
            // ends[1] closed as well no writer is left, and without that ReadToEnd would wait for
            // ever.
            dup2(kept, StandardError);
            close(kept);
            close(ends[1]);
        }

        using var reader = new StreamReader(new FileStream(new SafeFileHandle(ends[0], ownsHandle: true), FileAccess.Read));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// SDL takes the line as a printf format, and no arguments follow it here, so it must hold no
    /// percent sign.
    /// </summary>
    [DllImport("SDL3")]
    private static extern void SDL_LogWarn(int category, [MarshalAs(UnmanagedType.LPUTF8Str)] string line);

    [DllImport(SoundLibrary)]
    private static extern int snd_pcm_open(out nint device, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int stream, int mode);

    [DllImport("libc")]
    private static extern nint getenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc")]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libc")]
    private static extern int pipe(int[] ends);

    [DllImport("libc")]
    private static extern int dup(int file);

    [DllImport("libc")]
    private static extern int dup2(int file, int into);

    [DllImport("libc")]
    private static extern int close(int file);
}
