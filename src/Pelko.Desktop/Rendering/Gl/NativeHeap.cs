using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>
/// The C library's heap, where the software rasteriser keeps its copies and its programs. What is freed
/// there stays with the process until it is handed back.
/// </summary>
static partial class NativeHeap
{
    static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Hands the pages that hold nothing back to the system, where the C library can.</summary>
    public static void Trim()
    {
        if (!canTrim)
            return;
        try
        {
            TrimMalloc(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the GNU one.
            canTrim = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint pad);
}
