using System.Runtime.InteropServices;

namespace Pelko.Desktop;

/// <summary>Settings of the system libraries on Linux.</summary>
static unsafe class LinuxLibraries
{
    /// <summary>
    /// Left alone, ALSA and Mesa print their search for a device, and Xlib ends the process over a refused
    /// request. The game learns of each failure through SDL, and reports it in its own words.
    /// </summary>
    public static void Hush()
    {
        if (!OperatingSystem.IsLinux())
            return;
        SDL.SDL3.SDL_setenv_unsafe("LIBGL_DEBUG", "quiet", overwrite: 0);
        IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");
        IgnoreErrors("libX11.so.6", "XSetErrorHandler");
    }

    /// <summary>Left alone, glibc keeps ever larger blocks once they are freed: sound buffers, render targets.</summary>
    public static void ReturnLargeBlocks()
    {
        const int trimThreshold = -1;
        const int mapThreshold = -3;
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var export)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(mapThreshold, 256 << 10);
        set(trimThreshold, 2 << 20);
    }

    static void IgnoreErrors(string library, string setHandler)
    {
        if (
            NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, setHandler, out var set)
        )
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)set)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static int Ignore() => 0;
}
