/*
 * Listens to the pitch of each sound that the audio reports as played, triggers feedbacks through
 * FeedbackController and compares the list. The last test reads the sound samples themselves.
 */
using Tovik.Game.Look.Sounds;

namespace Tovik.Tests.Game.Look;

public sealed class FeedbackTests : WorldTests
{
    private readonly List<float> pitches = [];

    /// <summary>
    /// Rounded, since pitches built up in float steps would miss exact values such as 1.15.
    /// </summary>
    public FeedbackTests() => world.World.Audio.Played += (_, _, pitch) => pitches.Add(MathF.Round(pitch, 2));

    [Fact]
    public void SlicesInQuickSuccessionRiseInPitchUntilThereIsAPause()
    {
        // Each pause comes before its sound. Pitch climbs by 0.15 to 1.75 and stays there, until
        // 0.6 seconds bring it back to 1.
        foreach (float pause in (float[])[0, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.6f])
        {
            world.Wait(pause);
            FeedbackController.Instance.MovePieToOtherPlate.PlayFeedbacks();
        }
        Assert.Equal([1, 1.15f, 1.3f, 1.45f, 1.6f, 1.75f, 1.75f, 1], pitches);
    }

    [Fact]
    public void TheSoundSwitchSilencesTheBoardAndTheInterface()
    {
        FeedbackController.Instance.ToggleSoundEffects(false);
        FeedbackController.Instance.DropDish.PlayFeedbacks();
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Assert.Empty(pitches);
    }

    /// <summary>
    /// Reads the public fields of SoundBank, so a sound added there is tested too. A last sample
    /// far from zero would break off into silence with a click.
    /// </summary>
    [Fact]
    public void EverySoundIsAudibleSoftAndEndsWithoutAClick() =>
        Assert.All(typeof(SoundBank).GetFields().Select(field => field.GetValue(null)).Cast<SoundClip>(), clip =>
        {
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 0.5f);
            Assert.InRange(clip.Samples[^1], -0.002f, 0.002f);
        });
}
