using System.Runtime.InteropServices;

namespace Sanzhao.Engine;

/// <summary>
/// The C library of Linux keeps the memory that a thread frees in a pool of that thread's own for it to use again, and the start's
/// work on spare cores, compiling and reading tables, frees many megabytes that the game never asks for again.
/// </summary>
static class FreedMemory
{
    /// <summary>Hands what the pools hold free back to the system once the work has ended, on a thread of its own.</summary>
    public static void GiveBackAfter(Thread work)
    {
        if (!OperatingSystem.IsLinux())
            return;
        new Thread(() =>
        {
            work.Join();
            try
            {
                _ = malloc_trim(0);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library keeps what it keeps.
            }
        })
        { IsBackground = true, Name = nameof(FreedMemory), Priority = ThreadPriority.Lowest }.Start();
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
