namespace Tovik.Game.Look.Feedback;

/// <summary>Holds the game's sounds and buzzes by name, and applies the player's sound and vibration switches.</summary>
public sealed partial class FeedbackController
{
    /// <summary>Cakes of one chain are delivered further apart than slices fly.</summary>
    private const float ChainSeconds = 2;

    public FeedbackController()
    {
        MovePieToOtherPlate.OnPlay += new FeedbackPitchController(MovePieToOtherPlate).Pitch;
        CakeCompleted.OnPlay += new FeedbackPitchController(CakeCompleted) { timeOut = ChainSeconds }.Pitch;
        SetDefaultSettings();
    }

    public static FeedbackController Instance => World.Current.Shared<FeedbackController>();

    public void SetDefaultSettings()
    {
        ToggleSoundEffects(Saves.Settings.Data.calculatedSoundStatus);
        Outside.Haptics.Enabled = Saves.Settings.Data.calculatedVibrateStatus;
    }

    public void ToggleSoundEffects(bool status)
    {
        foreach (SoundTrack track in (SoundTrack[])[SoundTrack.Effects, SoundTrack.Interface])
        {
            World.Current.Audio.SetMuted(track, !status);
            if (status)
                World.Current.Audio.SetVolume(track, 1);
        }
        Outside.Mediation.Muted = !status;
    }
}
