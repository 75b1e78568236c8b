/*
 * Draws a leaderboard for one of four periods: the saved top scores, then the player's row between
 * made-up neighbours. InitUI renews the saved tables and listens for profile changes. Showing the
 * page or picking a tab rebuilds every row through RefreshTable, while a profile change replaces
 * only the player's row, using the rank and score kept from the last rebuild.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.MainScreen;
using Tovik.Game.App.Screens;
using static Tovik.Game.Meta.Leaderboard.LeaderboardFakeScore;

namespace Tovik.Game.Meta.Leaderboard;

/// <summary>The player among made-up others: a saved top three, and neighbours drawn around the player's own best.</summary>
public sealed class LeaderBoardUIController : PageScreen
{
    /// <summary>The notional number of players.</summary>
    public const int UsersCount = 2_500_000;

    private const int Neighbours = 2;
    private const int ScoreGap = 10;
    private const string PromptedKey = "EditShow";

    /// <summary>
    /// In the order of the tabs, since the index a tab reports is used directly here. Each pairs a
    /// saved table with the player's own best for the same span.
    /// </summary>
    private static readonly Period[] Periods =
    [
        new("Today", tables => tables.TopToday, scores => scores.DailyHighScore),
        new("Week", tables => tables.TopWeek, scores => scores.WeeklyHighScore),
        new("Month", tables => tables.TopMonth, scores => scores.MonthlyHighScore),
        new("All Time", tables => tables.TopOverall, scores => scores.AllTimeHighScore),
    ];

    private readonly Column rows = new() { Spacing = 14, Padding = new Insets(0, 12, 0, 80) };
    private readonly ScrollView scroll;
    private readonly TabBar tabs;
    private int period = Periods.Length - 1;
    private LeaderBoardItem? playerRow;
    /// <summary>
    /// Kept so that RefreshData can redraw the row without working out the rank again.
    /// </summary>
    private (int Rank, int Score) playerLine;

    public LeaderBoardUIController()
        : base(MainPage.LeaderBoard)
    {
        scroll = new ScrollView(rows);
        tabs = new TabBar(OnTab, [.. Periods.Select(each => each.Title)])
        {
            Margin = new Insets(34, 18, 34, 0),
            RepicksSelected = false,
        };
        Add(new Column(tabs, scroll) { Spacing = 12 }.Stretched());
    }

    /// <summary>The first place's score of the period shown.</summary>
    public int MaxScore => Periods[period].Table(Tables.Data).ScoreData[0].Score;

    private static LeaderboardFakeScoreData Tables => Saves.Of<LeaderboardFakeScoreData>();

    /// <summary>
    /// Each point climbs as many places as the top score holds whole multiples of UsersCount. With
    /// a top score of 5,000,000 that is 2, so 1,000 points give rank 2,498,000. The product is
    /// taken as a long because it can exceed an int, and is then clamped to a real rank.
    /// </summary>
    public int RankOf(int score) => (int)Math.Clamp(UsersCount - (long)(MaxScore / UsersCount) * score, 1, UsersCount);

    public override void InitUI()
    {
        Tables.Renew();
        Channels.Current.onProfileDataChanged.AddListener(RefreshData);
    }

    protected override void OnShown()
    {
        // Asked before the table is drawn, which makes a name up for a player without one.
        if (string.IsNullOrEmpty(Saves.Profile.Data.Username) && StoredSettings.GetInt(PromptedKey) == 0)
            StartRoutine(AskForAName());
        // The period last picked stays picked; it is all time until a tab is chosen.
        tabs.Select(period);
        // With RepicksSelected off, selecting the tab that is already open need not call OnTab, so
        // the table is drawn here as well.
        RefreshTable();
        PageButton.SubHeader.EditToogle(true);
    }

    protected override void OnHiding() => PageButton.SubHeader.EditToogle(false);

    private static IEnumerator<Wait> AskForAName()
    {
        // Stored before the wait, so the player is asked once even if the game closes within that
        // second.
        StoredSettings.Set(PromptedKey, 1);
        yield return Wait.Seconds(1);
        Ui.Show(UIType.EditProfile);
    }

    private void OnTab(int picked)
    {
        period = picked;
        RefreshTable();
    }

    private void RefreshTable()
    {
        // Room is left below the int limit, because Near adds up to 30 to this score.
        int best = Math.Clamp(Periods[period].Best(Saves.Score.Data), 0, int.MaxValue - 10 * ScoreGap);
        var player = PlayerScoreData.Of(Saves.Profile.Data, best);
        int[] steps = [.. Enumerable.Range(1, Neighbours)];
        PlayerScoreData[] top = Periods[period].Table(Tables.Data).ScoreData;
        // The names already on the board, passed along with each neighbour that is made up.
        HashSet<string> names = [.. top.Select(each => each.Name), player.Name];

        rows.DestroyChildren();
        rows.With(top.Select((each, place) => new LeaderBoardItem(place + 1, each, Tone.Paper)));
        rows.Add(new Caption("• • •", 44));
        foreach (int score in steps.Select(step => Near(best, step)).OrderDescending())
            rows.Add(new LeaderBoardItem(RankOf(score), PlayerScoreData.MadeUp(score, names), Tone.Cream));
        // Set before the row is built and reused by RefreshData, so a new name or avatar leaves
        // rank and score as they were.
        playerLine = (RankOf(best), best);
        playerRow = rows.Add(new LeaderBoardItem(playerLine.Rank, player, Tone.Gold));
        // Ranks below simply count on from the player's, while the rows above get theirs from
        // their scores.
        foreach (int step in steps)
            rows.Add(
                new LeaderBoardItem(RankOf(best) + step, PlayerScoreData.MadeUp(Near(best, -step), names), Tone.Cream)
            );
        scroll.ScrollTo(0);
    }

    /// <summary>Redraws the player's own row after the profile changed; the players around it stay.</summary>
    public void RefreshData()
    {
        // A profile change can arrive before the page was ever shown, when there is no row to
        // replace.
        if (playerRow is not { } old)
            return;
        playerRow = rows.Add(
            new LeaderBoardItem(playerLine.Rank, PlayerScoreData.Of(Saves.Profile.Data, playerLine.Score), Tone.Gold)
        );
        // The new row was added at the end, so it takes the old one's place while that one still
        // has an index.
        playerRow.SiblingIndex = old.SiblingIndex;
        old.Destroy();
    }

    /// <summary>
    /// Each step draws from its own band of ten: step 1 between 10 and 20 above the score, step -1
    /// from 10 below up to the score, step -2 between 20 and 10 below. Results under zero become 0,
    /// so a player at 0 has neighbours at 0 beneath.
    /// </summary>
    private static int Near(int score, int step) =>
        Math.Max(0, score + Rng.Range(step * ScoreGap, (step + 1) * ScoreGap));

    private sealed record Period(
        string Title,
        Func<LeaderboardFakeScore, FakePlayerScoreData> Table,
        Func<Score, int> Best
    );
}
