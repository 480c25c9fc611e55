using System.Runtime.InteropServices;

namespace Sanzhao.Engine;

/// <summary>
/// The C library of Linux keeps the memory that a thread frees in a pool of that thread's own for it to use again. The start's work
/// on spare cores, compiling and reading tables, frees many megabytes that the game never asks for again, and so does software GL
/// when a load lets go of textures, whose memory the pools would keep for textures of the same sizes.
/// </summary>
public static class FreedMemory
{
    /// <summary>Hands what the pools hold free back to the system once the work has ended, on a thread of its own.</summary>
    /// <returns>
    /// That thread, or none off Linux. It runs at the stage's priority, as the compiling that it waits for does, since trimming
    /// takes the C library's locks that the stage's thread may need.
    /// </returns>
    public static Thread? GiveBackAfter(Thread work) => GiveBackAfter(work.Join);

    /// <summary>Hands what the pools hold free back to the system now, on a thread of its own.</summary>
    public static void GiveBack() => GiveBackAfter(static () => { });

    static Thread? GiveBackAfter(Action wait)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var giving = new Thread(() =>
        {
            wait();
            try
            {
                _ = malloc_trim(0);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library keeps what it keeps.
            }
        })
        { IsBackground = true, Name = nameof(FreedMemory) };
        giving.Start();
        return giving;
    }

    [DllImport("libc")]
    static extern int malloc_trim(nuint pad);
}
