using System.Runtime.InteropServices;

namespace LumenCat.Desktop;

/// <summary>
/// Keeps the process small. Every thread that allocates native memory at once, the server's and the drawing's, would otherwise be
/// given its own allocator arena by the C library, each holding on to what it once used. Large blocks, such as the pixels of
/// textures, are always mapped apart and so given back when freed; by default the C library would move them into its heap once a
/// block of that size had been freed, where they stay.
/// </summary>
public static partial class MemoryHabits
{
    private const int ArenaLimitOption = -8, Arenas = 2, MapThresholdOption = -3, MapThreshold = 4 << 20;

    /// <summary>Call first thing, before the threads start.</summary>
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(ArenaLimitOption, Arenas);
            _ = mallopt(MapThresholdOption, MapThreshold);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc keeps its own habits.
        }
    }

    /// <summary>Hands the pages that the C allocator holds free back to the system.</summary>
    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
