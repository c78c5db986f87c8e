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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
