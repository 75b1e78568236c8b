/*
 * Plays a climb up a leaderboard in which only the list moves. SetLeaderBoard rebuilds the rows
 * around the player's best score and then calls Climb, which scrolls from the bottom of the list
 * to its top. The player's row is a separate widget, fixed over the second slot of a four-row
 * window, so the rivals seem to fall behind it. Both containers are emptied first, so the climb
 * can be set up again for a later score.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Meta.Leaderboard;
using static Tovik.Game.Meta.Leaderboard.LeaderboardFakeScore;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>Made-up rivals rush past the player's row, until only one is left above it.</summary>
public sealed class RankClimb : Column
{
    private const int RivalsBelow = 40;
    private const float RowHeight = 124;
    private const float RowGap = 14;
    private const float ClimbSeconds = 2;
    private const float LiftedScale = 1.1f;

    private readonly Column enemyLBContainer = new() { Spacing = RowGap };
    private readonly Widget playerLBItem = new();
    private readonly Caption UpOrderText = new("", 56);
    private readonly ScrollView list;

    public RankClimb()
    {
        // Leaves room for the lifted row.
        this.SetScale(1 / LiftedScale);
        // Only the tween in Climb may move the list; a drag would pull it out of step with the
        // fixed row.
        list = new ScrollView(enemyLBContainer) { IgnoresPointer = true };
        var window = new Widget(list, playerLBItem.At(Anchors.Top, 0, RowHeight + RowGap));
        this.With(window.Sized(Screen.Width, 4 * RowHeight + 3 * RowGap), UpOrderText);
    }

    public void SetLeaderBoard(int best)
    {
        CakeManager cakes = CakeManager.Instance;
        int place = PlaceOf(best);
        // The starting rank comes from a random score of its own, so the number of places is not
        // tied to the rows in the list.
        UpOrderText.Text = $"Up {PlaceOf(cakes.GetRandomScore(best, -1)) - place} places!";
        var player = PlayerScoreData.Of(Saves.Profile.Data, best);
        playerLBItem.DestroyChildren();
        playerLBItem.Add(new LeaderBoardItem(place, player, Tone.Gold));
        HashSet<string> names = [player.Name];

        int above = cakes.GetRandomScore(best, 1);
        // The draws are random and may come out of order, so they are sorted to let the scores
        // fall as the places rise.
        int[] below =
        [
            .. Enumerable.Range(1, RivalsBelow).Select(k => cakes.GetRandomScore(best, -k)).OrderDescending(),
        ];
        enemyLBContainer.DestroyChildren();
        // The second row ends up under the player's.
        enemyLBContainer.With(RowOf(PlaceOf(above), above, names), RowOf(place, below[0], names));
        // Places are counted on from the player's and not looked up, so they have no gaps: a
        // player at 50 is followed by 51 to 90.
        enemyLBContainer.With(below.Select((score, i) => RowOf(place + i + 1, score, names)));
        Climb();
    }

    private static int PlaceOf(int score) => Ui.Get<LeaderBoardUIController>().RankOf(score);

    /// <param name="names">The names on the list so far, which the rival's keeps clear of.</param>
    private static LeaderBoardItem RowOf(int place, int score, ISet<string> names) =>
        new(place, PlayerScoreData.MadeUp(score, names), Tone.Cream);

    private void Climb()
    {
        FeedbackController.Instance.LeaderBoardFeedbacks.PlayFeedbacks();
        playerLBItem.SetScale(LiftedScale);
        // The list has 42 rows: one above, one under the player's and 40 below. Four fit the
        // window, so the scroll starts 38 rows down, at 38 * 138 = 5244, and ends at 0 with the
        // hidden row behind the player's.
        Tween
            .Value(list, (RivalsBelow - 2) * (RowHeight + RowGap), 0, ClimbSeconds, scroll => list.Scroll = scroll)
            .Eased(Ease.OutExpo)
            .Then(() => playerLBItem.ScaleTo(1, 0.2f).Then(FeedbackController.Instance.CakeCompleted.PlayFeedbacks));
    }
}
