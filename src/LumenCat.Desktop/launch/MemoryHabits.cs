using System.Runtime.InteropServices;

namespace LumenCat.Desktop;

/// <summary>
/// Keeps the process small. Every thread that allocates native memory at once, the server's and the drawing's, would otherwise be
/// given its own allocator arena by the C library, each holding on to what it once used. Large blocks, such as pictures, are
/// given back to the system when freed: kept in the arenas, the gaps between them would grow the process by a fifth.
/// </summary>
public static partial class MemoryHabits
{
    private const int ArenaLimitOption = -8, Arenas = 2;
    private const int MapThresholdOption = -3, MapThreshold = 128 << 10, TrimThresholdOption = -1, TrimThreshold = 1 << 20;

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

            // A fixed threshold; the library would otherwise raise it to the largest block freed so far.
            _ = mallopt(MapThresholdOption, MapThreshold);
            _ = mallopt(TrimThresholdOption, TrimThreshold);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc keeps its own habits.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
