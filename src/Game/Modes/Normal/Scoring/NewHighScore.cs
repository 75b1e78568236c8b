using Tovik.Game.App.Events;
using Tovik.Game.App.State;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.Scoring;

/// <summary>Celebrates the best score of a period as a game ends, and then lets it end.</summary>
public sealed class NewHighScore : Widget, ISettles
{
    private const float ShownSeconds = 2.5f;

    /// <summary>In the order of <see cref="HighScoreType"/>.</summary>
    private static readonly (string Icon, string Text)[] Periods =
    [
        ("sports-medal", "Best of the Day"),
        ("trophy", "Best of the Week"),
        ("crown", "Best of the Month"),
    ];

    private readonly Dimmer panel = new();
    private readonly Image mainSprite = new(null, 440);
    private readonly Caption period = new("", 76);
    private readonly Column contentArea;

    public NewHighScore()
    {
        contentArea = new Column(
            new Showcase(mainSprite, 600),
            new TitleRibbon("New High Score!", width: 800),
            new Panel(Tone.Purple, period)
        );
        this.Stretched().Hidden().With(panel, contentArea);

        // A revive goes through booster mode; the game that it saves must not be ended from here.
        this.Listen(Channels.Current.onBoosterModeEvent, () => Active = false);
    }

    public bool IsSettled => false;

    public void SetUI(HighScoreType type)
    {
        mainSprite.Art = Theme.Icon(Periods[(int)type].Icon);
        period.Text = Periods[(int)type].Text;
    }

    protected override void OnEnabled()
    {
        UIHelper.AnnouncementAnimation(panel, contentArea, () =>
        {
            FeedbackController.Instance.NewHighScore.PlayFeedbacks();
            ParticleWidget.Spawn(Celebrations.Confetti, this);
        });
        StartRoutine(Close());
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(ShownSeconds);
        Active = false;
        if (gsm.CurrentState == GameState.OutOfMoves)
            gsm.MoveNext(GameCommand.Fail);
    }
}
