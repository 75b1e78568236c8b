/*
 * Explains the bin in a popup raised by TrashController.TrashUnlockCheck, which then marks the bin
 * unlocked and saves that, so later checks return early.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Normal.TrashBin;

/// <summary>Introduces the trash bin.</summary>
public sealed class TrashTutorialController : PopupScreen
{
    public TrashTutorialController()
        : base(UIType.TrashTutorial) =>
        Popup(
            "Trash Bin",
            Hide,
            new Showcase(new Image(new BinArt(), 280), 360),
            new Paragraph("No use for a plate? Drag it into the bin, and empty the bin when it is full."),
            new TextButton("OK", Tone.Green, Hide)
        );

    public override PlayPause Pauses => PlayPause.ThenPlay;

    protected override void OnShown()
    {
        // Sound and report belong to the showing, not to the constructor, which only builds the
        // popup.
        FeedbackController.Instance.NewBoosterUnlock.PlayFeedbacks();
        Outside.Analytics.FeatureUnlocked("TrashBooster", FeatureType.Booster);
    }
}
