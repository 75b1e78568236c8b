using Tovik.Game.Play.Header;

namespace Tovik.Game.Rewards.DailyGoal;

/// <summary>
/// Today's part of the goal as a bar under the goal's flag, or a tick once it is reached. It follows the
/// goal's events from the moment it starts, and opens the goal's screen when pressed.
/// </summary>
public sealed class DayProgress : GameButton
{
    private const float FillSeconds = 0.25f;

    /// <summary>Tall enough for its percentage to be read on a small phone.</summary>
    private const float BarHeight = 58;

    /// <summary>The tick takes the percentage's place on the full bar, as large as its figures.</summary>
    private const float TickShare = 0.8f;

    private readonly Image page;
    private readonly ProgressBar progressImageBar;
    private readonly TickMark completedImage = new();
    private readonly bool isMainMenu;

    /// <summary>The goal on the home page: the flag over a bar of its own.</summary>
    public DayProgress(float side, bool isMainMenu)
        : this(isMainMenu, new Image(Picture, side), new ProgressBar(side * 1.4f, BarHeight, Tone.Pink))
    {
        this.Sized(side * 1.4f, side + BarHeight * 0.7f);
        page.At(Anchors.Top);
        progressImageBar.At(Anchors.Bottom);
        Face.Add(completedImage.Sized(BarHeight * TickShare).Pinned(Anchors.Bottom, 0, -BarHeight / 2));
    }

    /// <summary>The goal in the game's header, on its neighbours' tile, the bar across the tile's foot.</summary>
    public DayProgress()
        : this(isMainMenu: false, new Image(Picture), RailTile.Bar(Tone.Pink))
    {
        RailTile.Seat(this, page, progressImageBar);
        progressImageBar.Add(completedImage.Sized(RailTile.PillHeight * TickShare).Pinned(Anchors.Centre));
    }

    private DayProgress(bool isMainMenu, Image page, ProgressBar bar)
        : base(null)
    {
        this.isMainMenu = isMainMenu;
        Name = "Goal";
        Clicked = Open;
        this.page = page;
        progressImageBar = bar;
        progressImageBar.MaxValue = 1;
        Face.With(page, progressImageBar);
        Active = false;
    }

    /// <summary>Not a calendar: the gifts and the daily challenge have theirs beside it on the home page.</summary>
    private static Art Picture => Theme.Icon("goal-flag");

    private static WeeklyReward Week => Saves.WeeklyReward.Data;
    private static DailyGoalEvents Events => DailyGoalEvents.Current;

    protected override void OnEnteredWorld()
    {
        Events.ProgressUpdated += ProgressUpdated;
        Events.DayProgressCompleted += DayProgressCompleted;
        Events.WeekReset += WeekReset;
        Events.WeekUpdated += WeekReset;
        Events.WeekStart += WeekReset;
        Events.DailyGoalCompleted += WeekReset;
        WeekReset();
    }

    protected override void OnDestroyed()
    {
        Events.ProgressUpdated -= ProgressUpdated;
        Events.DayProgressCompleted -= DayProgressCompleted;
        Events.WeekReset -= WeekReset;
        Events.WeekUpdated -= WeekReset;
        Events.WeekStart -= WeekReset;
        Events.DailyGoalCompleted -= WeekReset;
    }

    /// <summary>The share of the goal as the bar writes it, the sign first.</summary>
    public static string PercentText(int current, int max) =>
        $"%{(int)Math.Clamp(MathF.Ceiling(current * 100f / Math.Max(1, max)), 0, 100)}";

    private void Open() => DailyGoalUi.Open(isMainMenu);

    private void WeekReset()
    {
        Active = DailyGoalManager.IsSwitchedOn && Week.weeklyReward;
        if (!Active)
            return;
        bool isCounting =
            !Week.isWeekCompleted && Week.currentDay < DailyGoalManager.Days && !Week.dayCompleteData[Week.currentDay];
        if (!isCounting)
        {
            DayProgressCompleted();
            return;
        }
        completedImage.Active = false;
        ProgressUpdated(Week.dayProgress, Week.experienceNeeded);
    }

    private void DayProgressCompleted()
    {
        completedImage.Active = true;
        progressImageBar.KillTweens();
        progressImageBar.ValueTo(1, FillSeconds);
        progressImageBar.Label.Text = "";
    }

    private void ProgressUpdated(int current, int max)
    {
        if (!Active)
            WeekReset();
        progressImageBar.KillTweens();
        progressImageBar.Label.Text = PercentText(current, max);
        progressImageBar.ValueTo((float)current / Math.Max(1, max), FillSeconds);
    }
}
