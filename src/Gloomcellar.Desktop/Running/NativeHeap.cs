using System.Runtime.InteropServices;

namespace Gloomcellar.Desktop;

/// <summary>Has the C library's allocator, which Skia and the graphics driver use, hand its free memory back regularly.</summary>
/// <remarks>
/// glibc gives pages back to the system only from the top of its heap. What the drawing allocates and frees in every frame
/// leaves free space between live blocks, and over hours of play that stays with the process: more than a hundred
/// megabytes. Trimming returns the free pages wherever they lie. It takes the allocator's locks and walks its free lists,
/// so it runs on a thread of its own now and then, never in a frame. Elsewhere, and with another C library, nothing runs.
/// </remarks>
internal static partial class NativeHeap
{
    // Seconds of the wall clock: often enough that the free space of a minute of play never piles up.
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(20);

    // A process-wide timer, as the allocator is the process's; it holds nothing of a game. Kept here, for a timer that
    // nothing references is collected and stops.
    private static readonly Timer Trimmer = new(static _ => TryTrim());

    /// <summary>Starts the trimming, once for the process; it ends with the process.</summary>
    /// <returns>Whether the allocator can be trimmed here.</returns>
    public static bool KeepTrimming()
    {
        if (!OperatingSystem.IsLinux() || !TryTrim())
        {
            return false;
        }

        // Blocks this large get pages of their own, which go back to the system as soon as they are freed. Left to
        // itself, the allocator raises this bound each time such a block is freed, up to 32 MB, after which the
        // textures, vertex buffers and pictures that the drawing makes and drops land in the heap and leave holes there.
        _ = mallopt(MmapThreshold, LargeBlockBytes);

        return Trimmer.Change(Interval, Interval);
    }

    private static bool TryTrim()
    {
        try
        {
            _ = malloc_trim(0);
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    // The allocator's setting of the size from which a block is mapped on its own; setting it keeps it where it is put.
    private const int MmapThreshold = -3;

    // The allocator's own starting bound, kept fixed. Mapping a block costs a call to the system, which the frames do not
    // notice at this size.
    private const int LargeBlockBytes = 128 * 1024;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
