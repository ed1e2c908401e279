using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelko.Tools;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no say.</summary>
static class ProcessSignals
{
    const int SigTerm = 15;

    public static void Terminate(this Process process)
    {
        if (!process.HasExited)
            _ = Kill(process.Id, SigTerm);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int pid, int signal);
}
