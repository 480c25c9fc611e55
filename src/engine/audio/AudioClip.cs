using System.Buffers.Binary;
using NVorbis;

namespace Sanzhao.Engine;

/// <summary>An Ogg Vorbis file. It is decoded bit by bit while it plays, so that a long track never stalls a frame.</summary>
public sealed class AudioClip
{
    readonly ContentFile file;
    byte[]? bytes;

    internal AudioClip(ContentFile file)
    {
        this.file = file;
        Seconds = ReadLength(Bytes);
    }

    public string Name => file.Name;

    public float Seconds { get; }

    byte[] Bytes => bytes ??= file.ReadBytes();

    public override string ToString() => Name;

    internal VorbisReader OpenReader() => new(new MemoryStream(Bytes), closeOnDispose: true);

    internal void Release() => bytes = null;

    // The first page names the sample rate and the last page the number of samples, so a silent host never needs a decoder.
    static float ReadLength(ReadOnlySpan<byte> ogg)
    {
        const int RateAfterHeader = 12, PositionInPage = 6;
        int header = ogg.IndexOf("\u0001vorbis"u8), lastPage = ogg.LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < 0 || Math.Max(header + RateAfterHeader, lastPage + PositionInPage) + sizeof(long) > ogg.Length)
            return 0;
        int rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(header + RateAfterHeader)..]);
        return BinaryPrimitives.ReadInt64LittleEndian(ogg[(lastPage + PositionInPage)..]) / (float)rate;
    }
}
