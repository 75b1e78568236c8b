namespace Tovik.Engine.Audio;

/// <summary>Mono samples from -1 to 1, synthesised when they are first needed.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public float[] Samples => samples.Value;
}

public enum SoundTrack
{
    Effects,
    Interface,
}

/// <summary>Decides what is heard and how loud. The host's sound device listens to <see cref="Played"/>.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<SoundTrack, float> volumes = [];
    private readonly HashSet<SoundTrack> muted = [];

    /// <summary>Raised with the clip, its volume and its pitch as a frequency ratio.</summary>
    public event Action<SoundClip, float, float>? Played;

    public void SetVolume(SoundTrack track, float volume) => volumes[track] = volume;

    public void SetMuted(SoundTrack track, bool isMuted) => _ = isMuted ? muted.Add(track) : muted.Remove(track);

    public void Play(SoundClip clip, SoundTrack track = SoundTrack.Effects, float volume = 1, float pitch = 1)
    {
        volume *= volumes.GetValueOrDefault(track, 1);
        if (volume > 0 && !muted.Contains(track))
            Played?.Invoke(clip, volume, pitch);
    }
}
