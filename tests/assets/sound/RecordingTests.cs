/*
 * Decodes the committed Ogg files and measures their samples. Decode also checks the rate and
 * channel count and returns the channels interleaved, so lengths are divided by Channels to get
 * frames. Tracks are held to length, peak, loudness and a smooth loop, effects to length, peak and
 * a quiet end.
 */
using NVorbis;
using Sanzhao.AssetTool.Sound;

namespace Sanzhao.AssetTool.Tests.Sound;

/// <summary>The committed files, as the game's decoder hears them.</summary>
public class RecordingTests
{
    const int Channels = 2;

    public static TheoryData<string> Tracks => [.. Scores.All.Select(score => score.Name)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_track_is_whole_evenly_loud_unclipped_and_loops_without_a_jump(string name)
    {
        double seconds = Scores.All.Single(score => score.Name == name).Seconds;
        var samples = Decode($"Music/{name}.ogg");

        Assert.True(seconds >= 60);
        Assert.Equal(Signal.Frames(seconds), samples.Length / Channels);
        Assert.InRange(samples.Max(Math.Abs), 0.3, 0.98);
        Assert.InRange(Decibels(samples), -21, -19);

        // Across the seam the wave may step no further than it does just before and after, and the sound may not drop out.
        const int near = 256 * Channels;
        float[] seam = [.. samples[^near..], .. samples[..near]];
        // Each sample is compared with the next one of its own channel. Of the 1022 steps, 510 and
        // 511 cross from the last frame to the first.
        var steps = seam.Zip(seam[Channels..], (from, to) => Math.Abs(to - from)).ToArray();
        float usual = steps[..(near - Channels)].Concat(steps[near..]).Max();
        Assert.InRange(steps[(near - Channels)..near].Max(), 0, usual * 1.5 + 0.002);
        Assert.InRange(Decibels(seam[near..]) - Decibels(seam[..near]), -8, 8);
    }

    [Fact]
    public void Every_effect_is_short_audible_unclipped_and_dies_away() => Assert.All(new EffectSounds().Assets(), effect =>
    {
        var samples = Decode(effect.Path);

        Assert.InRange((double)samples.Length / Channels / Signal.Rate, 0.05, 4);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.98);
        Assert.InRange(samples[^64..].Max(Math.Abs), 0, 0.01);
    });

    /// <summary>
    /// Full scale is 0, and a root mean square of 0.1 gives -20, the middle of the range for
    /// tracks.
    /// </summary>
    static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));

    static float[] Decode(string path)
    {
        // Without clipping, a peak beyond 1 reaches the range checks at its true size.
        using var reader = new VorbisReader(Folders.Content(path)) { ClipSamples = false };
        Assert.Equal((Signal.Rate, Channels), (reader.SampleRate, reader.Channels));
        List<float> samples = [];
        var buffer = new float[8192];
        while (reader.ReadSamples(buffer, 0, buffer.Length) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        return [.. samples];
    }
}
