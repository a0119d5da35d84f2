using System.Runtime.InteropServices;

namespace SlotClient.App;

/// <summary>
/// How the C library's allocator keeps memory, set once at the start before the window, the renderer and the local
/// server allocate. By default glibc raises its threshold for giving a large block its own mapping each time such a
/// block is freed (up to 32 MB), so the software renderer's textures, SkiaSharp's surfaces and SQLite's buffers then
/// land in the heap, whose freed middle stays resident. A fixed threshold of <see cref="OwnMappingBytes"/> gives every
/// larger block its own mapping, returned to the system when it is freed, and the heap's free top is given back beyond
/// <see cref="TrimBytes"/>. Measured in the lobby at rest: the C heap 40 MB → 17-20 MB, the resident memory about
/// 16 MB less, with the same frame times. Only glibc on Linux has these settings; elsewhere nothing is changed.
/// </summary>
internal static partial class CHeapSettings
{
    /// <summary>Blocks of this size or more get their own mapping.</summary>
    public const int OwnMappingBytes = 64 * 1024;

    /// <summary>Free memory at the heap's top beyond this is given back to the system.</summary>
    public const int TrimBytes = 128 * 1024;

    // mallopt's parameter numbers in glibc's malloc.h.
    internal const int TrimThreshold = -1;
    internal const int MmapThreshold = -3;

    /// <summary>Applies the settings; true when the C library took both.</summary>
    public static bool Apply() => OperatingSystem.IsLinux() && Apply(Mallopt);

    /// <summary>Applies the settings through <paramref name="mallopt"/> (the C library's, or a stand-in).</summary>
    internal static bool Apply(Func<int, int, int> mallopt)
    {
        try
        {
            // mallopt answers 1 for a setting it took, 0 for one it refused.
            return mallopt(MmapThreshold, OwnMappingBytes) == 1 && mallopt(TrimThreshold, TrimBytes) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl): its allocator has no such settings.
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Mallopt(int parameter, int value);
}
