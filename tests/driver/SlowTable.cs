using System.Text;

namespace Sanzhao.Driver;

/// <summary>
/// The shipped content with one table on a slow disk, which gives its text only when the test lets it, so that the title can be
/// played while the tables are still being read. A test that fails before it lets the table come still gets it after a while, or
/// its stage, which waits for the tables when it stops, would wait for ever.
/// </summary>
/// <param name="text">None for a disk that fails at the table, which no reader of tables expects.</param>
public sealed class SlowTable(string path, string? text)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ManualResetEventSlim let = new();

    public ContentSet Content => Repository.Content.With(path, () =>
    {
        let.Wait(Patience);
        return text is null ? throw new IOException($"The disk failed at {path}.") : Encoding.UTF8.GetBytes(text);
    });

    /// <summary>Lets the table come and waits until the work ahead that reads it is over, though no one has waited for it.</summary>
    public void Arrive()
    {
        let.Set();
        if (!SpinWait.SpinUntil(() => Ahead.AllDone, Patience))
            throw new PlayException($"The work ahead did not end once {path} came.");
    }
}
