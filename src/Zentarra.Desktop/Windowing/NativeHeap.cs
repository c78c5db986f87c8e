using System.Runtime.InteropServices;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// Keeps the C allocator from holding on to the large blocks the software GL driver frees (bake
/// targets and read-backs, staging copies of textures). By default glibc raises its threshold for
/// serving a block from its own heap each time a large block is freed, so after the first few
/// bakes every later one comes from a heap that never shrinks, and what a scene load used once
/// stays resident for the whole run (about 14 MB of the play session's peak). With the thresholds
/// fixed at glibc's own starting value, blocks of 128 KiB and more are mapped apart and returned
/// when freed. Set before the window opens, so the driver's allocations all follow it.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3; // glibc's M_TRIM_THRESHOLD, M_MMAP_THRESHOLD
    private const int LargeBlock = 128 * 1024;
    private static int applied;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref applied, 1) == 1) return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
            mallopt(TrimThreshold, LargeBlock);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own policy stands.
        }
    }

    /// <summary>
    /// Hands the free pages inside the C heap back to the system. The heap shrinks only from its top,
    /// so the many small blocks a new screen's bakes and shader compiles free leave pages resident
    /// between the blocks still in use (about 6 MB after the play scene's first frame). Called once
    /// after such a frame, not every frame: it walks the whole heap.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (!OperatingSystem.IsLinux() || trimMissing) return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            trimMissing = true;
        }
    }

    private static bool trimMissing;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
