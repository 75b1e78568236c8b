using Tovik.Game.App.Screens;
using Tovik.Game.App.Toasts;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Meta.Missions;

/// <summary>A long ladder of missions, of which the first three unfinished ones count.</summary>
public sealed class MissionSystem : Singleton<MissionSystem>
{
    public const int Slots = 3;
    private const int MissionsWithFollowUp = 100;
    private const string ToastShownKey = "ct";

    private static readonly ToastrScriptableObject ToastMission = new(
        "Mission complete! Collect your reward.",
        Theme.Icon("bullseye")
    );

    public List<MissionScriptableController> missions { get; } = BuildLadder();

    /// <summary>The missions on the page, in list order.</summary>
    public IEnumerable<MissionScriptableController> Open =>
        missions.Where(mission => mission.CurrentStatus != MissionStatus.Completed).Take(Slots);

    private static int GameScore => Saves.Score.Data.score;

    /// <summary>Counts one event towards the first active mission of its type.</summary>
    public void DOMission(MissionType missionType, int value)
    {
        if (!Saves.Core.Data.missionsAvailable)
            return;
        if (
            missions.Find(each => each.CurrentStatus == MissionStatus.Active && each.missionType == missionType)
            is not { } mission
        )
            return;
        if (value >= mission.Value)
            mission.CurrentCount++;
        if (mission.CurrentCount >= mission.Count)
        {
            mission.CurrentCount = 0;
            mission.CurrentStatus = MissionStatus.Ready;
            Badges.Current.Missions.ToggleBadge(true);
            ToastCheck();
        }
        Save();
    }

    /// <summary>Marks the mission and pays for it in one go, so that closing the game cannot come between the two.</summary>
    public void Collect(MissionScriptableController mission, float counterDelay)
    {
        if (mission.CurrentStatus != MissionStatus.Ready)
            return;
        mission.CurrentStatus = MissionStatus.Completed;
        Saves.Core.EarnCoin(mission.Reward, EconomyTop.Mission, counterDelay);
        Save();
        Saves.Core.SaveData();
    }

    public void CheckScoreAndLevel()
    {
        DOMission(MissionType.Score, GameScore);
        if (ExperienceSystem.Existing is { } experience)
            DOMission(MissionType.Level, experience.Level);
    }

    /// <summary>
    /// Takes the first open missions into the page's slots. Each one taken counts the score and the level once, and a
    /// newcomer once more as it becomes active; a score that the running game has already passed is skipped without
    /// its reward. The freed slot of a collected mission waits for this pass, so nothing counts for its successor
    /// before the page has shown it.
    /// </summary>
    public void FillSlots()
    {
        int filled = 0;
        foreach (MissionScriptableController mission in missions)
        {
            if (filled == Slots)
                return;
            if (mission.CurrentStatus == MissionStatus.Completed)
                continue;
            if (
                mission.CurrentStatus == MissionStatus.Passive
                && mission.missionType == MissionType.Score
                && GameScore >= mission.Value
            )
            {
                mission.CurrentStatus = MissionStatus.Completed;
                Save();
                continue;
            }
            CheckScoreAndLevel();
            if (mission.CurrentStatus == MissionStatus.Passive)
            {
                mission.CurrentStatus = MissionStatus.Active;
                CheckScoreAndLevel();
            }
            filled++;
        }
    }

    public void CheckCompletedMissions() =>
        Badges.Current.Missions.ToggleBadge(missions.Exists(mission => mission.CurrentStatus == MissionStatus.Ready));

    protected override void OnCreated()
    {
        // A saved list of another length keeps what fits.
        foreach (
            (MissionScriptableController mission, Mission.MissionItem? saved) in missions.Zip(
                Saves.Missions.Data.MissionItems ?? []
            )
        )
        {
            mission.CurrentCount = Math.Max(saved?.CurrentCount ?? 0, 0);
            if (saved?.CurrentStatus is MissionStatus.Ready or MissionStatus.Completed)
                mission.CurrentStatus = saved.CurrentStatus;
        }
        Save();
        FillSlots();
    }

    protected override void OnFrame()
    {
        if (Input.TestKey(Key.M) && missions.Find(each => each.CurrentStatus == MissionStatus.Active) is { } mission)
            DOMission(mission.missionType, mission.Value + 1);
    }

    private static List<MissionScriptableController> BuildLadder()
    {
        var ladder = SaveJson.Read<List<MissionScriptableController>>(Content.ReadText("meta/missions.json")) ?? [];
        int firstBoosterMission = ladder.FindIndex(mission => mission.missionType == MissionType.UseBooster);
        for (int i = 0; i < Math.Min(ladder.Count, MissionsWithFollowUp); i++)
        {
            bool isLaterBoosterMission = ladder[i].missionType == MissionType.UseBooster && i != firstBoosterMission;
            if (!isLaterBoosterMission && ladder[i].FollowUp() is { } followUp)
                ladder.Add(followUp);
        }
        return ladder;
    }

    /// <summary>Being active is never saved: it follows from a mission's place in the list.</summary>
    private void Save()
    {
        Saves.Missions.Data.MissionItems =
        [
            .. missions.Select(mission => new Mission.MissionItem
            {
                CurrentCount = mission.CurrentCount,
                CurrentStatus =
                    mission.CurrentStatus == MissionStatus.Active ? MissionStatus.Passive : mission.CurrentStatus,
            }),
        ];
        Saves.Missions.SaveData();
    }

    private static void ToastCheck()
    {
        if (StoredSettings.GetInt(ToastShownKey) != 0 || Ui.IsShown(UIType.MissionUI))
            return;
        StoredSettings.Set(ToastShownKey, 1);
        Ui.Find<ToastrUIController>()?.SetAndShow(ToastMission);
    }
}
