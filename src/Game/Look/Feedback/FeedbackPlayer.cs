namespace Tovik.Game.Look.Feedback;

/// <summary>A sound with the buzz that goes with it.</summary>
public sealed class FeedbackPlayer(SoundClip clip, Haptic haptic, SoundTrack track = SoundTrack.Effects)
{
    /// <summary>Raised before the sound starts.</summary>
    public event Action? OnPlay;

    public float Pitch { get; set; } = 1;

    public void PlayFeedbacks()
    {
        OnPlay?.Invoke();
        World.Current.Audio.Play(clip, track, pitch: Pitch);
        Outside.Haptics.Play(haptic);
    }
}
