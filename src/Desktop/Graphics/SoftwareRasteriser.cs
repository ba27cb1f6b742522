using System.Runtime.InteropServices;

namespace LastLane.Desktop;

/// <summary>Recognises a driver that draws on the processor, and eases its work.</summary>
internal static unsafe class SoftwareRasteriser
{
    private const int TrimThreshold = -1;
    private const int KeptBytes = 256 << 20;

    private static readonly string[] Names = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    public static bool IsNamed(string driver) =>
        Names.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// It allocates and frees tens of megabytes in each frame. The GNU C library would hand them back to the
    /// system every time, and faulting them in again doubles the cost of a crowded frame.
    /// </summary>
    public static void KeepItsMemory()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var set)
        )
            ((delegate* unmanaged<int, int, int>)set)(TrimThreshold, KeptBytes);
    }
}
