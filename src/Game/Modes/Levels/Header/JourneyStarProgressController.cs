/*
 * Shows the remaining moves as a number and a bar, with three star marks that turn grey as stars
 * are lost. The call with move 0 sets up the bar and marks for a level; later calls only drain the
 * bar and grey out marks.
 */
namespace Tovik.Game.Modes.Levels.Header;

/// <summary>The moves that are left, as a bar that drains past the marks of the three stars.</summary>
public sealed class JourneyStarProgressController : Widget
{
    private const float BarWidth = 372;
    private const float DrainSeconds = 0.2f;

    private static readonly Art Star = new RimmedArt(Theme.Icon("star"), Theme.Plum);

    private readonly Label movesLeft = new Heading("", 76).Sized(96, null);
    private readonly ProgressBar slider = new(BarWidth, 42, Tone.Pink);

    /// <summary>The marks for one, two and three stars.</summary>
    private readonly Image[] marks = [.. Enumerable.Range(0, 3).Select(_ => new Image(Star, 54).Pinned(Anchors.Left))];

    public JourneyStarProgressController() =>
        Add(LevelHeader.Card("MOVES", 530, new Row(movesLeft, slider.With(marks)) { Spacing = 12 }));

    /// <summary>
    /// A mark with no greyness is a star still held.
    /// </summary>
    public int StarsShown => marks.Count(mark => mark.Greyness == 0);

    public void Reset() => Array.ForEach(marks, mark => mark.Greyness = 0);

    /// <param name="move">0 at the start of a level.</param>
    public void updateStarUI(
        int move,
        int oneStarNotch,
        int twoStarNotch,
        int threeStarNotch,
        int remainingMoveCount,
        int totalMoveCount,
        int collectedStar
    )
    {
        // The cast keeps the fraction, which dividing two integers would drop.
        float share = remainingMoveCount / (float)totalMoveCount;
        movesLeft.Text = $"{remainingMoveCount}";
        // A drain still running from the last move would otherwise go on changing the bar.
        slider.KillTweens();
        if (move == 0)
        {
            Reset();
            slider.Value = share;
            // Marks sit in proportion to the moves: a notch of 10 out of 30 lies 124 along the bar
            // of 372.
            foreach ((Image mark, int notch) in marks.Zip([oneStarNotch, twoStarNotch, threeStarNotch]))
                mark.Offset = new Vector2(BarWidth * notch / totalMoveCount, -2);
        }
        else
        {
            slider.ValueTo(share, DrainSeconds);
            movesLeft.Bump(0.2f, DrainSeconds);
        }

        // With 2 stars collected only the third mark is taken. Marks already grey are passed over,
        // so each loss bumps once.
        foreach (Image lost in marks.Skip(collectedStar).Where(mark => mark.Greyness == 0))
        {
            lost.Greyness = 1;
            lost.Bump(0.5f, 0.35f);
        }
    }
}
