using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>A notice about the active track: its cover, its name and one line, and where the player goes after it.</summary>
public abstract class PassNotice : PopupScreen
{
    private readonly Image Cover = new(null, 380);
    private readonly Paragraph descText = new("", 46);
    private readonly PopupFrame frame;

    protected PassNotice(UIType type)
        : base(type)
    {
        frame = Popup(
            "",
            Close,
            new Showcase(Cover, 460),
            descText,
            new TextButton("Continue", Tone.Green, Close) { Width = 480, Name = "Continue" }
        );
    }

    public override PlayPause Pauses => PlayPause.OverBoard;

    protected static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;

    protected abstract Art? CoverOf(BattlePassData track);

    protected abstract string TextOf(BattlePassData track);

    protected abstract void After(BattlePassData track);

    protected override void OnShown()
    {
        frame.Title.Text = Track.battlePassNameText;
        Cover.Art = CoverOf(Track);
        descText.Text = TextOf(Track);
    }

    private void Close()
    {
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        Hide();
        After(Track);
    }
}
