using Tovik.Game.App.MainScreen;

namespace Tovik.Game.Meta.Missions;

/// <summary>The missions page. A collected row fades, the others move up, and the next mission fades in below them.</summary>
public sealed class MissionUIController : PageScreen, ISettles
{
    private const float RowPitch = MissionItemController.RowHeight + 40;
    private const float MoveSeconds = 0.4f;
    private const float FillAfterMoveSeconds = 0.01f;
    private const float NewcomerFadeDelay = 0.7f;
    private const float NewcomerFadeSeconds = 1;

    private readonly Widget contentArea = new Widget().Sized(1000, MissionSystem.Slots * RowPitch);
    private readonly Caption footer = new("", 46);
    private Routine? moveUp;

    public MissionUIController()
        : base(MainPage.Missions) => Add(new Column(contentArea, footer).At(Anchors.Centre));

    public bool IsSettled => moveUp is null && !Rows.Exists(row => row.IsTweening);

    private static MissionSystem Missions => MissionSystem.Instance;
    private List<MissionItemController> Rows => contentArea.FindAll<MissionItemController>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        contentArea.DestroyChildren();
        List<MissionScriptableController> taken = [.. Missions.Open.Where(IsTaken)];
        Missions.FillSlots();
        Missions.CheckScoreAndLevel();
        ShowRows(fadesIn: mission => !taken.Exists(each => ReferenceEquals(each, mission)));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A page that closes stops its move up; it fills the freed slots when it opens again.
        moveUp?.Stop();
        moveUp = null;
        Missions.CheckCompletedMissions();
    }

    private static bool IsTaken(MissionScriptableController mission) => mission.CurrentStatus != MissionStatus.Passive;

    private void ShowRows(Predicate<MissionScriptableController> fadesIn)
    {
        List<MissionItemController> shown = Rows;
        var newcomers = Missions.Open.Where(mission => !shown.Exists(row => ReferenceEquals(row.Mission, mission)));
        foreach (MissionScriptableController mission in newcomers.Take(MissionSystem.Slots - shown.Count))
        {
            // The missions already on the page when it opens are there at once; only a newcomer fades in.
            bool fades = fadesIn(mission);
            var row = new MissionItemController(mission, MoveUpItems)
            {
                Alpha = fades ? 0 : 1,
                LocalPosition = new(0, Rows.Count * RowPitch, 0),
            };
            contentArea.Add(row.At(Anchors.Top));
            if (fades)
                row.FadeTo(1, NewcomerFadeSeconds).Delayed(NewcomerFadeDelay);
        }
        foreach (MissionItemController row in Rows)
            row.Refresh();
        footer.Text = Missions.Open.Any()
            ? "Finish a mission to get the next one!"
            : "You have finished every mission!";
    }

    /// <summary>
    /// A row that fades out after the page has closed leaves its slot to be filled when the page opens again. A second
    /// collection while the rows move starts the move again, so the slots are filled once, after the last of them.
    /// </summary>
    private void MoveUpItems()
    {
        moveUp?.Stop();
        moveUp = Status ? StartRoutine(MoveUp()) : null;
    }

    private IEnumerator<Wait> MoveUp()
    {
        foreach ((int slot, MissionItemController row) in Rows.Index())
            row.LocalMoveYTo(slot * RowPitch, MoveSeconds);
        yield return Wait.Seconds(MoveSeconds + FillAfterMoveSeconds);
        Missions.CheckScoreAndLevel();
        Missions.FillSlots();
        ShowRows(fadesIn: _ => true);
        moveUp = null;
    }
}
