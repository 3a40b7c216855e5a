/*
 * Play clears out finished voices, then starts a new one on the shared device and hands it to the
 * caller as the playback. A voice owns its native SDL stream from Start until Stop, and a null
 * stream marks it as stopped.
 */
using SDL;
using static SDL.SDL3;

namespace Poker.Desktop;

/// <summary>Gives each sound a stream of its own on the default output, where SDL mixes them. Without an output it is silent.</summary>
sealed unsafe class SdlAudio : IAudio, IDisposable
{
    const int MaxVoices = 24;

    static readonly SDL_AudioSpec Format = new() { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };

    readonly List<Voice> voices = [];

    /// <summary>Opened for the first sound, since that can take longer than all the rest of the start; 0 when there is none.</summary>
    readonly Lazy<SDL_AudioDeviceID> device = new(OpenDevice);

    public IPlayback Play(SoundClip clip)
    {
        // Besides ended voices this stops the oldest ones over the limit: with 24 in the list
        // index 0 goes, so the new voice makes 24 again.
        foreach (var ended in voices.Where((voice, index) => voice.HasEnded || index <= voices.Count - MaxVoices))
            ended.Stop();
        voices.RemoveAll(voice => voice.IsStopped);

        // Without a device the voice is never started, so it counts as stopped and the next Play
        // removes it.
        var started = new Voice();
        if (device.Value != 0)
            started.Start(device.Value, clip.Samples);
        voices.Add(started);
        return started;
    }

    public void StopAll()
    {
        voices.ForEach(voice => voice.Stop());
        voices.Clear();
    }

    public void Dispose()
    {
        StopAll();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    static SDL_AudioDeviceID OpenDevice()
    {
        // A failure yields 0 instead of throwing, and Lazy keeps that value, so opening is not
        // tried again.
        var opened = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (opened == 0)
            Log.Info("[SdlAudio][OpenDevice] Playing without sound: " + SDL_GetError());
        return opened;
    }

    sealed class Voice : IPlayback
    {
        SDL_AudioStream* stream;

        public bool IsStopped => stream is null;

        /// <summary>
        /// SDL reports an error as -1, which counts as ended too.
        /// </summary>
        public bool HasEnded => IsStopped || SDL_GetAudioStreamAvailable(stream) <= 0;

        public void Start(SDL_AudioDeviceID device, float[] samples)
        {
            var format = Format;
            stream = SDL_CreateAudioStream(&format, &format);
            fixed (float* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
            // No more samples follow, so SDL must release what it still holds back for conversion.
            SDL_FlushAudioStream(stream);
            SDL_BindAudioStream(device, stream);
        }

        public void Stop()
        {
            if (IsStopped)
                return;
            SDL_DestroyAudioStream(stream);
            // Both the caller and Play may stop the same voice; the null makes the second call
            // harmless.
            stream = null;
        }
    }
}
