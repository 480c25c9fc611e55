namespace Sanzhao.Engine;

/// <summary>A sound device that mixes any number of voices.</summary>
public interface IAudioOutput
{
    IVoice OpenVoice(int sampleRate, int channels);
}

/// <summary>A queue of interleaved samples that the device plays as they come. Disposing of it silences it.</summary>
public interface IVoice : IDisposable
{
    int QueuedSamples { get; }

    void Queue(ReadOnlySpan<float> samples);

    void Tune(float gain, float pitch);
}
