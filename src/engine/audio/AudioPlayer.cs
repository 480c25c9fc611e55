using NVorbis;

namespace Sanzhao.Engine;

/// <summary>Plays one clip at a time. Whether it is playing follows the clock, not the device, so silent runs behave the same.</summary>
public sealed class AudioPlayer : Component
{
    // Enough to play on through a scene load, decoded in slices small enough not to be felt in a frame.
    const float SecondsAhead = 1;
    const int SliceSamples = 16384, OpeningSlices = 6;
    static readonly float[] slice = new float[SliceSamples];

    VorbisReader? reader;
    IVoice? voice;
    float position;

    /// <summary>Changing the clip stops the player.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Tune(value, Pitch);
        }
    } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning, at the present pitch; without a clip nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Seconds: > 0 } clip)
            return;
        (IsPlaying, position) = (true, 0);
        if (Stage.Host.Audio is not { } output)
            return;
        reader = clip.OpenReader();
        voice = output.OpenVoice(reader.SampleRate, reader.Channels);
        voice.Tune(Volume, Pitch);
        // Music often starts just before a scene's slow first frame, and one slice would run out during it.
        for (int fed = 0; fed < (Loops ? OpeningSlices : 1); fed++)
            Feed();
    }

    public void Stop()
    {
        voice?.Dispose();
        (IsPlaying, voice, reader) = (false, null, null);
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        Feed();
        position += Clock.RealDelta * Pitch;
        // The voice stays open until the next sound, so that the device can play out what it still holds.
        IsPlaying = Loops || position < Clip!.Seconds;
    }

    protected internal override void OnDestroy() => Stop();

    void Feed()
    {
        if (voice is null || reader is null || voice.QueuedSamples >= SecondsAhead * reader.SampleRate * reader.Channels)
            return;
        int count = reader.ReadSamples(slice, 0, slice.Length);
        if (count == 0 && Loops)
        {
            // Seeking back to the start loses a few samples, which would click; a new decoder does not.
            reader = Clip!.OpenReader();
            count = reader.ReadSamples(slice, 0, slice.Length);
        }
        voice.Queue(slice.AsSpan(0, count));
    }
}
