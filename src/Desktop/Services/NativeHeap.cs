using System.Runtime.InteropServices;

namespace Rustfall.Desktop;

/// <summary>The C library's heap, where a software renderer keeps its textures.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Left alone, Linux's allocator soon carves large blocks out of a heap that never shrinks, and every change of
    /// scenes leaves holes in it.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            _ = SetOption(MapThresholdOption, LargeBlock);
    }

    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint spare);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
