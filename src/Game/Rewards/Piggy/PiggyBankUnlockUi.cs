using Tovik.Game.App.Screens;

namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// Tells that the piggy bank is open. Only the testers' panel opens it; closing it shows the bank's buttons, and it
/// does not switch the bank on by itself.
/// </summary>
public sealed class PiggyBankUnlockUi : PopupScreen
{
    public PiggyBankUnlockUi()
        : base(UIType.PiggyBankUnlock)
    {
        var applyButton = new TextButton("Great!", Tone.Green, Close) { Width = 460 };
        Popup(
            "Piggy Bank",
            Close,
            new Image(PiggyArt.Whole, 420),
            new Paragraph(
                "Blast cakes in combos to fill your piggy bank with coins, then break it to keep them all!",
                46
            )
            {
                Width = 760,
            },
            applyButton
        ).Body.Spacing = 30;
        OnBackdropTap(Close);
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    protected override void OnShown()
    {
        Backdrop.Interactable = false;
        FeedbackController.Instance.PiggyBankUnlockedUIOpen.PlayFeedbacks();
    }

    protected override void OnEntered() => Backdrop.Interactable = true;

    private void Close()
    {
        Hide();
        PiggyBankManager.ActivateAllPiggyButton();
        PiggyBankManager.PiggyBankCanvasGroupStatus(true);
    }
}
