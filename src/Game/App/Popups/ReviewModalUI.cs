using Tovik.Game.App.Screens;

namespace Tovik.Game.App.Popups;

/// <summary>Asks whether the player likes the game. A yes leads to the store's review; a no puts the question off.</summary>
public sealed class ReviewModalUI : PopupScreen
{
    public ReviewModalUI()
        : base(UIType.ReviewModalUI) =>
        Popup(
            "Having Fun?",
            null,
            new Showcase(new Icon("smiling-face-with-heart-eyes", 280), 360),
            new Row(Enumerable.Range(0, 5).Select(_ => new Icon("star", 110))) { Spacing = 8 },
            new Paragraph($"Are you enjoying {GameApp.Title}?", 50),
            new Row(new TextButton("No", Tone.Quiet, ScoreChange), new TextButton("Yes", Tone.Green, RequestReview))
        );

    public override PlayPause Pauses => PlayPause.OverBoard;

    private void RequestReview()
    {
        Hide();
        RatingSystem.Accepted();
    }

    private void ScoreChange()
    {
        Hide();
        RatingSystem.PutOff();
    }
}
