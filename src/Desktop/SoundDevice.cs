/*
 * Plays sound clips through SDL on a fixed set of 16 streams bound to one device. The constructor
 * opens the device; Program then connects Play to the mixer's Played event. Play reuses the stream
 * with the least left to play, so a seventeenth simultaneous clip cuts one off. If no device
 * opens, the array stays empty and Play does nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Tovik.Desktop;

/// <summary>Plays clips on the default output, one stream for each voice. Without a device it has no voices.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int VoiceCount = 16;

    private readonly SDL_AudioStream*[] voices = [];

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = SoundClip.SampleRate,
        };
        AlsaMessages.Silence();
        bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_AudioDeviceID device = started ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
        if (device == 0)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        voices = new SDL_AudioStream*[VoiceCount];
        for (int i = 0; i < VoiceCount; i++)
        {
            voices[i] = SDL_CreateAudioStream(&format, null);
            SDL_BindAudioStream(device, voices[i]);
        }
    }

    public void Play(SoundClip clip, float volume, float pitch)
    {
        if (voices.Length == 0)
            return;
        SDL_AudioStream* voice = NearestToItsEnd();
        // Without this the new clip would wait behind what the voice still had queued.
        SDL_ClearAudioStream(voice);
        SDL_SetAudioStreamGain(voice, volume);
        SDL_SetAudioStreamFrequencyRatio(voice, pitch);
        // The length is in bytes: one second is 44100 samples, or 176400 bytes. SDL copies them,
        // so the array is pinned only for this call.
        fixed (float* samples = clip.Samples)
            SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));
        // Marks the end of the clip, so that samples held back for resampling are played too.
        SDL_FlushAudioStream(voice);
    }

    /// <summary>Closes the device and destroys its streams.</summary>
    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    /// <summary>
    /// An idle voice has nothing queued and so wins; among equals the earliest stays. Needs at
    /// least one voice, which Play checks.
    /// </summary>
    private SDL_AudioStream* NearestToItsEnd()
    {
        SDL_AudioStream* nearest = voices[0];
        foreach (SDL_AudioStream* voice in voices)
        {
            if (SDL_GetAudioStreamQueued(voice) < SDL_GetAudioStreamQueued(nearest))
                nearest = voice;
        }
        return nearest;
    }
}
