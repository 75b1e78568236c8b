using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Journey.Scenery;
using Tovik.Game.Modes.Journey.Screens;

namespace Tovik.Game.Modes.Journey.Map;

/// <summary>
/// One environment of the map: its ground, furniture and road, the dots' looks for the journey shown, and the walk
/// after a won level, from the growing progress line to the badges and the journey's end.
/// </summary>
public sealed class JourneyEnvironment : SceneObject
{
    private const float AdvanceWait = 0.5f;
    private const float LineWait = 0.175f;
    private const float LineSeconds = 1;
    private const float BadgeWait = 0.75f;
    private const float EndWait = 1;

    /// <summary>The stretches of ground this far behind and ahead of the camera are drawn.</summary>
    private const float SeenBehind = 10;
    private const float SeenAhead = 18;

    private readonly List<(float From, SceneObject Stretch)> stretches = [];
    private readonly JourneyMapSceneController map;
    private Routine? advance;
    private Routine? badgeWait;
    private Tween? lineTween;
    private bool isWalking;

    /// <summary>
    /// What waits for the map to come into sight: out of sight it runs no routine and the baker takes no step, so a
    /// journey shown there, or an advance or a walk that the map's going out of sight ended, is played as it returns.
    /// </summary>
    private bool laysOnSight;
    private bool movesFirstOnSight;

    public JourneyEnvironment(JourneyMapSceneController map, JourneyEnvironmentType type)
        : base(type.ToString())
    {
        this.map = map;
        JourneyEnvironmentType = type;
        Add(roadCreator);
    }

    public JourneyEnvironmentType JourneyEnvironmentType { get; }
    public RoadCreator roadCreator { get; } = new();
    public JourneySO? _currentJourneySO { get; private set; }
    public float lineSize { get; private set; }
    public MapModels? Models { get; private set; }
    public bool IsAdvancing => advance is { IsRunning: true } || badgeWait is { IsRunning: true } || isWalking;

    private List<RoadDotController> dots => roadCreator.dots;
    private static JourneyCharacterManager? Character => JourneyCharacterManager.Existing;
    private JourneySaveSO Holder => _currentJourneySO!.LevelGameData;
    private JourneySave Save => Holder.Data;

    /// <summary>Lays the journey's road and furniture, once for each journey shown.</summary>
    public void Prepare(JourneySO journey) => Furnish(MapModels.For(journey));

    /// <summary>Lays the road of a journey and gives every dot its look, then plays whatever the last win left.</summary>
    public void SetJourneySO(JourneySO journey)
    {
        advance?.Stop();
        lineTween?.Kill();
        _currentJourneySO = journey;
        Furnish(MapModels.For(journey));
        if (!IsActiveInWorld)
        {
            laysOnSight = true;
            return;
        }
        Log.Info($"Journey Activated!   {journey.Title}");

        int n = Save.NextLevelIndex;
        int levels = journey.Levels.Count;
        int reached = Math.Clamp(n, 0, levels);
        int a = Save.levelCompleted ? reached : reached + 1;
        lineSize = 1f / levels;
        roadCreator.EndRatio = lineSize * a;
        dots[0].SetBadge(null);
        dots[0].ActiveState(anim: false);
        Character?.CharacterHideControl(false);
        for (int dot = 1; dot <= levels; dot++)
        {
            dots[dot].journeySO = journey;
            dots[dot].SetBadge(journey.BadgeOn(dot - 1));
        }
        for (int dot = 1; dot < Math.Min(a, dots.Count); dot++)
            ShowPlayed(dots[dot], anim: false);

        if (a > levels)
        {
            map.CameraJumpToDotPosition(levels);
            Character?.JumpToPosition(roadCreator.dotPositions[levels]);
            JourneyMapUI.Existing?.JourneyAnimEnd();
            StarCheck();
            return;
        }
        map.CameraJumpToDotPosition(a);
        Character?.SetLevel(a);
        Character?.JumpToPosition(roadCreator.dotPositions[n == 0 ? a - 1 : a]);
        dots[a].SelectedState();
        dots[a].CircleControl(stat: true, feedBacks: false);
        if (Save.levelCompleted && !Save.journeyCompletePopup)
        {
            JourneyMapUI.Existing?.ToggleMainUi(false);
            Ui.Find<BadgeCollectUi>()?.Hide();
            NextJourney();
        }
        else if (Save.levelCompleted)
        {
            ShowPlayed(dots[a], anim: false);
            JourneyMapUI.Existing?.JourneyAnimEnd();
        }
        else
            StarCheck();
    }

    /// <summary>Walks on from the level just won; a badge not earned yet is handed out first.</summary>
    public void NextJourney()
    {
        if (_currentJourneySO is not { } journey)
            return;
        badgeWait?.Stop();
        Character?.CharacterHideControl(false);
        int n = Save.NextLevelIndex;
        Log.Info($"Journey Next  {n}");
        if (n < dots.Count && dots[n].dotType == DotType.Badge && journey.BadgeOn(n - 1) is { } badge)
        {
            Log.Info($"Journey Next Badge: {n - 1}");
            Log.Info($"Journey Next Badge: {badge.Title}");
            if (!badge.IsUnlocked)
            {
                DragCamera.Existing?.ToggleDrag(false);
                badgeWait = StartRoutine(HandOutBadge(badge));
                return;
            }
        }
        advance = StartRoutine(Advance(n));
    }

    /// <summary>The first visit walks the baker from the start to the first level.</summary>
    public void FirstMove()
    {
        if (_currentJourneySO is null)
            return;
        if (!IsActiveInWorld)
            movesFirstOnSight = true;
        else if (!Save.isFirstTime)
        {
            Save.isFirstTime = true;
            Holder.SaveData();
            Walk(() => Character?.LookAtCamera());
        }
        else if (Save.NextLevelIndex == 0)
            Character?.JumpToPosition(roadCreator.dotPositions[1]);
    }

    /// <summary>
    /// Going out of sight ends the map's routines and the baker's walk wherever they were: back in sight, the map
    /// shows its journey again from the save, as when it is opened. An environment switched off for another journey
    /// has nothing left to show.
    /// </summary>
    protected override void OnDisabled()
    {
        bool wasCutShort = Active && IsAdvancing;
        laysOnSight = Active && (laysOnSight || wasCutShort);
        movesFirstOnSight = Active && (movesFirstOnSight || wasCutShort);
        isWalking = false;
    }

    protected override void OnEnabled()
    {
        if (_currentJourneySO is not { } journey)
            return;
        if (laysOnSight)
        {
            laysOnSight = false;
            SetJourneySO(journey);
        }
        if (movesFirstOnSight)
        {
            movesFirstOnSight = false;
            FirstMove();
        }
    }

    /// <summary>Draws only the stretches near the camera.</summary>
    protected override void OnFrame()
    {
        if (DragCamera.Existing is not { } camera)
            return;
        float z = camera.Object.LocalPosition.Z;
        foreach ((float from, SceneObject stretch) in stretches)
            stretch.Active = from + GroundMeshes.Stretch > z - SeenBehind && from < z + SeenAhead;
        foreach (RoadDotController dot in dots)
            dot.Active = dot.LocalPosition.Z > z - SeenBehind && dot.LocalPosition.Z < z + SeenAhead;
    }

    private void Furnish(MapModels models)
    {
        if (Models == models)
            return;
        Models = models;
        foreach ((_, SceneObject stretch) in stretches)
            stretch.Destroy();
        stretches.Clear();
        foreach (MapModels.Stretch stretch in models.Stretches)
            stretches.Add(
                (
                    stretch.From,
                    Add(
                        new SceneObject("Stretch").With(
                            new Model(stretch.Ground),
                            new Model(stretch.Furniture),
                            new Model(stretch.Shadows)
                        )
                    )
                )
            );
        foreach (Vector3 spot in models.LandmarkSpots)
            Add(
                new SceneObject("Pin") { LocalPosition = spot + new Vector3(0, 3.4f, 0) }.With(
                    new PinAnim(models.Look.PinIcon())
                )
            );
        foreach ((Vector3 at, string text) in models.Balloons)
            Add(new SceneObject("Balloon") { LocalPosition = at }.With(new TextBallonTrigger(text)));
        roadCreator.ResetLine(models);
        Character?.Object.Find<BasicPathFollower>()?.SetPath(roadCreator.Path!);
    }

    /// <summary>Sets the baker walking to its next dot; a baker already on its way takes no second walk.</summary>
    private void Walk(Action end)
    {
        if (Character is not { _isAnimActive: false } baker)
            return;
        baker.MoveToNextLevel(() =>
        {
            isWalking = false;
            end();
        });
        isWalking = baker._isAnimActive;
    }

    private void ShowPlayed(RoadDotController dot, bool anim)
    {
        dot.ActiveState(anim);
        dot.SetStarCompleteCount(Save.completedLevels.ElementAtOrDefault(dot.dotLevel - 1)?.starCount ?? 0);
    }

    private IEnumerator<Wait> HandOutBadge(BadgeSO badge)
    {
        yield return Wait.Seconds(BadgeWait);
        Ui.Show<BadgeCollectUi>().SetBadge(badge);
    }

    private IEnumerator<Wait> Advance(int n)
    {
        yield return Wait.Seconds(AdvanceWait);
        RoadDotController previous = dots[n];
        RoadDotController? next = n + 1 < dots.Count ? dots[n + 1] : null;
        previous.CircleControl(stat: false, feedBacks: false);
        if (next is null)
        {
            Log.Info("Journey End Move!");
            Walk(() => advance = StartRoutine(EndOfJourney()));
        }
        else
        {
            map.CameraGotoDot(n + 1);
            yield return Wait.Seconds(LineWait);
            GrowLine();
            Character?.SetLevel(n + 1);
            bool isBadgeDot = previous.dotType == DotType.Badge;
            if (isBadgeDot)
                previous.ActivateBadge();
            Walk(() => WalkEnded(previous, plain: !isBadgeDot));
            next.SelectedState();
            next.CircleControl(stat: true, feedBacks: true);
        }
        Save.levelCompleted = false;
        Holder.SaveData();
    }

    private void GrowLine()
    {
        lineTween?.Kill();
        float from = roadCreator.EndRatio;
        lineTween = Tween.Value(this, from, from + lineSize, LineSeconds, ratio => roadCreator.EndRatio = ratio);
    }

    private void WalkEnded(RoadDotController won, bool plain)
    {
        if (plain)
            Log.Info("MoveEnd");
        ShowPlayed(won, anim: true);
        Character?.LookAtCamera();
        if (plain)
            FeedbackController.Instance.JourneyJump.PlayFeedbacks();
        JourneyMapUI.Existing?.LevelUpAnimEnd();
        StarCheck();
    }

    private IEnumerator<Wait> EndOfJourney()
    {
        int n = Save.NextLevelIndex;
        Log.Info($"act  {n}");
        ShowPlayed(dots[n], anim: true);
        if (dots[n].dotType == DotType.Badge && _currentJourneySO!.BadgeOn(n - 1) is { } badge)
            BadgeManager.Existing?.UnlockBadge(badge);
        Character?.LookAtCamera();
        yield return Wait.Seconds(EndWait);
        JourneyMapUI.Existing?.JourneyAnimEnd();
    }

    private void StarCheck()
    {
        if (_currentJourneySO is not { StarsCollected: true })
            return;
        Log.Info("Journey Star Collected");
        JourneyMapUI.Existing?.AllStarsCollected();
    }
}
