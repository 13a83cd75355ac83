using System.Runtime.InteropServices;

namespace Tidepool.Desktop;

/// <summary>Has the C library give freed memory back to the system. On Linux it would keep all that was ever in use.</summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int TrimThreshold = -1;
    private const int LargeBlock = 512 << 10;

    // A software renderer takes and frees megabytes in every frame, and must not get them from the system each time.
    private const int SpareKept = 64 << 20;

    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(4);

    /// <summary>Goes on until the answer is disposed. None where the library is not the one that hoards.</summary>
    public static IDisposable? KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var setOption)
            || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            return null;

        ((delegate* unmanaged<int, int, int>)setOption)(MmapThreshold, LargeBlock);
        ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, SpareKept);
        return new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, TrimInterval, TrimInterval);
    }
}
