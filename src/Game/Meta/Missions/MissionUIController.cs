using Tovik.Game.App.MainScreen;

namespace Tovik.Game.Meta.Missions;

/// <summary>The missions page. A collected row fades, the others move up, and the next mission fades in below them.</summary>
public sealed class MissionUIController : PageScreen, ISettles
{
    private const float RowPitch = MissionItemController.RowHeight + 40;
    private const float MoveSeconds = 0.4f;

    private readonly Widget contentArea = new Widget().Sized(1000, MissionSystem.Slots * RowPitch);
    private readonly Caption footer = new("", 46);

    public MissionUIController()
        : base(MainPage.Missions) => Add(new Column(contentArea, footer).At(Anchors.Centre));

    public bool IsSettled => !Rows.Exists(row => row.IsTweening);

    private static MissionSystem Missions => MissionSystem.Instance;
    private List<MissionItemController> Rows => contentArea.FindAll<MissionItemController>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        contentArea.DestroyChildren();
        RefreshMissionArea(fadeDelay: 0, fadeSeconds: 0);
        Missions.CheckScoreAndLevel();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Missions.CheckCompletedMissions();
    }

    /// <summary>
    /// Every row that is filled counts the score and the level once more for their missions; a newcomer is filled
    /// twice, as it comes and as it becomes active.
    /// </summary>
    private void RefreshMissionArea(float fadeDelay, float fadeSeconds)
    {
        List<MissionItemController> shown = Rows;
        var newcomers = Missions.Open.Where(mission => !shown.Exists(row => ReferenceEquals(row.Mission, mission)));
        foreach (MissionScriptableController mission in newcomers.Take(MissionSystem.Slots - shown.Count))
        {
            // The missions already on the page when it opens are there at once; only a newcomer fades in.
            var row = new MissionItemController(mission, MoveUpItems)
            {
                Alpha = fadeSeconds > 0 ? 0 : 1,
                LocalPosition = new(0, Rows.Count * RowPitch, 0),
            };
            contentArea.Add(row.At(Anchors.Top));
            Missions.CheckScoreAndLevel();
            if (fadeSeconds > 0)
                row.FadeTo(1, fadeSeconds).Delayed(fadeDelay);
        }
        foreach (MissionItemController row in Rows)
        {
            Missions.CheckScoreAndLevel();
            row.Refresh();
        }
        footer.Text = Missions.Open.Any()
            ? "Finish a mission to get the next one!"
            : "You have finished every mission!";
    }

    private void MoveUpItems()
    {
        foreach ((int slot, MissionItemController row) in Rows.Index())
            row.LocalMoveYTo(slot * RowPitch, MoveSeconds);
        Missions.CheckScoreAndLevel();
        RefreshMissionArea(fadeDelay: MoveSeconds + 0.7f, fadeSeconds: 1);
    }
}
