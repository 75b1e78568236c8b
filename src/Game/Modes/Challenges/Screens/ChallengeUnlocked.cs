using Tovik.Game.App.Screens;

namespace Tovik.Game.Modes.Challenges.Screens;

/// <summary>Tells that the hard challenges are open, and leads to them.</summary>
public sealed class ChallengeUnlocked : PopupScreen
{
    public ChallengeUnlocked()
        : base(UIType.ChallengeUnlocked)
    {
        Popup(
            "Challenges unlocked!",
            null,
            new Showcase(new Icon("chili-pepper", 220), 230),
            new Paragraph("Nine challenges won! The hard challenges are waiting, with a bigger chest.")
            {
                Wraps = true,
            },
            new Row(
                new TextButton("Later", Tone.Quiet, Hide) { Width = 300 },
                new TextButton("Play", Tone.Green, Play) { Width = 300 }
            )
            {
                Spacing = 40,
            }
        );
    }

    /// <summary>It comes on the main screen; over a board it would hold only the board.</summary>
    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    protected override void OnShown() => FeedbackController.Instance.ChallengeUnlock.PlayFeedbacks();

    /// <summary>The news comes on the main screen, which stays behind the page and its chest.</summary>
    private void Play()
    {
        Hide();
        Ui.Get<HardModeUIController>().Open(inGame: false);
    }
}
