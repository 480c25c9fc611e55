namespace Sanzhao.Desktop;

/// <summary>
/// The default sound device. Every voice is a stream of its own, so a new volume is heard at once however much is queued.
/// </summary>
sealed unsafe class Speakers(SDL_AudioDeviceID device) : IAudioOutput, IDisposable
{
    /// <summary>None when there is no device; the game then plays in silence.</summary>
    public static Speakers? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device == 0 ? null : new Speakers(device);
    }

    public IVoice OpenVoice(int sampleRate, int channels)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = sampleRate };
        var stream = SDL_CreateAudioStream(&format, null);
        SDL_BindAudioStream(device, stream);
        return new Voice(stream);
    }

    public void Dispose() => SDL_CloseAudioDevice(device);

    sealed class Voice(SDL_AudioStream* stream) : IVoice
    {
        public int QueuedSamples => SDL_GetAudioStreamQueued(stream) / sizeof(float);

        public void Queue(ReadOnlySpan<float> samples)
        {
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }

        public void Tune(float gain, float pitch)
        {
            SDL_SetAudioStreamGain(stream, gain);
            SDL_SetAudioStreamFrequencyRatio(stream, pitch);
        }

        public void Dispose() => SDL_DestroyAudioStream(stream);
    }
}
