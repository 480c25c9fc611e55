using System.Collections.Concurrent;

namespace Sanzhao.Engine;

/// <summary>
/// Decodes pictures on a spare core, because a large one takes several frames' time. It is one thread rather than the pool:
/// the C allocator keeps freed memory for each thread apart, and the pool's many threads held on to some 170 MB.
/// </summary>
static class SpriteDecoder
{
    static readonly BlockingCollection<Sprite> waiting = [];

    // Kept only while a screen takes them, which would otherwise upload each in the frame that first draws it.
    static ConcurrentQueue<Sprite>? decoded;

    static SpriteDecoder() => new Thread(Work) { IsBackground = true, Name = nameof(SpriteDecoder) }.Start();

    public static void Add(Sprite sprite) => waiting.Add(sprite);

    /// <summary>From now on, or no longer, keeps every picture decoded ahead for <see cref="TakeDecoded"/>.</summary>
    public static void KeepDecoded(bool keep) => decoded = keep ? new() : null;

    /// <summary>Hands a picture decoded earlier to <see cref="TakeDecoded"/> once more.</summary>
    public static void Offer(Sprite sprite) => decoded?.Enqueue(sprite);

    /// <summary>A picture decoded ahead since the last call, whose pixels may have been released since.</summary>
    public static Sprite? TakeDecoded() => decoded is { } queue && queue.TryDequeue(out var sprite) ? sprite : null;

    static void Work()
    {
        foreach (var sprite in waiting.GetConsumingEnumerable())
        {
            try
            {
                if (sprite.DecodeIfStillWanted())
                    decoded?.Enqueue(sprite);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Drawing reads the file again, and reports the failure from the thread that may write to the log.
            }
        }
    }
}
