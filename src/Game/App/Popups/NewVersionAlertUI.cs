/*
 * Builds a popup that can open only while the running version is in the saved list of versions.
 * Later and a backdrop tap just hide it, while Update hides it and then opens the store link.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Popups;

/// <summary>Tells players of a version that the configuration lists as outdated.</summary>
public sealed class NewVersionAlertUI : PopupScreen
{
    public NewVersionAlertUI()
        : base(UIType.NewVersionAlert)
    {
        // With an empty store link the Update button is inactive, which leaves Later and the
        // backdrop as ways out.
        Popup(
            "New Version",
            null,
            new Showcase(new Icon("fresh-batch", 300), 380),
            new Paragraph("A fresh batch is out of the oven! Update the game to get it."),
            new Row(
                new TextButton("Later", Tone.Quiet, Hide),
                new TextButton("Update", Tone.Green, OpenStore) { Active = Outside.App.StoreLink != "" }
            )
        );
        OnBackdropTap(Hide);
    }

    /// <summary>
    /// A missing list compares as not true, so the popup stays away.
    /// </summary>
    public override bool CanOpen() => Saves.Core.Data.versions?.Contains(Outside.App.Version) == true;

    /// <summary>
    /// Taps on the backdrop count only from OnEntered on, so a stray tap cannot close the popup
    /// while it is still coming in.
    /// </summary>
    protected override void OnShown() => Backdrop.Interactable = false;

    protected override void OnEntered()
    {
        Backdrop.Interactable = true;
        FeedbackController.Instance.VersionAlert.PlayFeedbacks();
    }

    private void OpenStore()
    {
        Hide();
        World.Current.Options.OpenLink(Outside.App.StoreLink);
    }
}
