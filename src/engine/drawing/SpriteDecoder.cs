using System.Collections.Concurrent;

namespace Sanzhao.Engine;

/// <summary>
/// Decodes pictures on a spare core, because a large one takes several frames' time. It is one thread rather than the pool:
/// the C allocator keeps freed memory for each thread apart, and the pool's many threads held on to some 170 MB.
/// </summary>
static class SpriteDecoder
{
    static readonly BlockingCollection<Sprite> waiting = [];

    static SpriteDecoder() => new Thread(Work) { IsBackground = true, Name = nameof(SpriteDecoder) }.Start();

    public static void Add(Sprite sprite) => waiting.Add(sprite);

    static void Work()
    {
        foreach (var sprite in waiting.GetConsumingEnumerable())
        {
            try
            {
                sprite.DecodeIfStillWanted();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Drawing reads the file again, and reports the failure from the thread that may write to the log.
            }
        }
    }
}
