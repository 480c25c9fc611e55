using OggVorbisEncoder;

namespace Sanzhao.AssetTool.Sound;

/// <summary>Writes a mix as Ogg Vorbis.</summary>
/// <remarks>At a few lengths NVorbis plays on past the last frame. The tests catch it in a loop; a nudge of the tempo cures it.</remarks>
public static class Ogg
{
    const float Quality = 0.4f;
    const int SerialNumber = 3;
    const int Chunk = 1024;

    // The encoder swallows this many frames at the start. A loop offers its own end there, so its first block is coded in context.
    const int LeadIn = 1024;

    public static byte[] Encode(Mix mix, bool loops)
    {
        var info = VorbisInfo.InitVariableBitRate(2, Signal.Rate, Quality);
        var stream = new OggStream(SerialNumber);
        using var file = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(flush: true);

        var encoder = ProcessingState.Create(info);
        float[][] channels = [WithLeadIn(mix.Left), WithLeadIn(mix.Right)];
        for (int frame = 0; frame < channels[0].Length; frame += Chunk)
        {
            encoder.WriteData(channels, Math.Min(Chunk, channels[0].Length - frame), frame);
            WritePackets();
        }
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(flush: true);
        return file.ToArray();

        float[] WithLeadIn(float[] channel) => [.. loops ? channel[^LeadIn..] : new float[LeadIn], .. channel];

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(flush: false);
            }
        }

        void WritePages(bool flush)
        {
            while (stream.PageOut(out var page, flush))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
