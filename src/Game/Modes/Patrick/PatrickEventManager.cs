using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Challenges;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Patrick.Screens;

namespace Tovik.Game.Modes.Patrick;

/// <summary>Plays the clover level that the event is at; every cake served on a shaped board earns clovers.</summary>
public sealed class PatrickEventManager(Scene scene, LevelSO level)
    : EventLevelManager<PatrickEventInGameUI>(scene, level, PatrickVariant.Level)
{
    private const string MissionType = "patrick_event_mode";
    private const string BonusMissionPrefix = "hard_mode_";

    public static PatrickEventManager? Existing => Current as PatrickEventManager;

    /// <summary>The cakes served on a shaped board in this try.</summary>
    public int CloverCakes { get; private set; }

    /// <summary>The clovers that this try has earned.</summary>
    public int Clovers => CloverCakes * TrackPoints.PerCake;

    protected override (string Type, string Name, int Attempt)? Mission =>
        (MissionType, GetMissionName(), Event.AttemptsAtCurrentLevel);

    protected override GameMode Mode => GameMode.PatrickEvent;
    protected override IEventSystem Event => Patrick;
    protected override string LevelName => "Patrick";

    private static PatrickEventSystem Patrick => PatrickEventSystem.Instance;

    /// <summary>A board is only loaded for a level that exists; the last one stands in should that ever fail.</summary>
    public static void BuildScene(Scene scene) =>
        scene.Host(new PatrickEventManager(scene, Patrick.GetCurrentLevelData() ?? Patrick.Levels[^1]));

    /// <summary>The reports name the level as the bonus levels name theirs, by the bonus level the player is at.</summary>
    public static string GetMissionName() => $"{BonusMissionPrefix}{HardModeSystem.Instance.GetLevelNumber()}";

    public override void ShowFailedPopup(bool outOfMoves) => Ui.Show<PatrickEventLevelFailedController>().SetUI(this);

    protected override void OpenMap() => PatrickEventMap.Open();

    /// <summary>Every win shows the level's coins; after a milestone's win only the video pays them.</summary>
    protected override void ShowWon() =>
        Ui.Show<PatrickEventLevelCompleteUI>().SetUI(activeLevelSO, Patrick.GetCoinReward());

    /// <summary>On a shaped board every served cake earns clovers, shown in the bar as it comes; a rectangle earns none.</summary>
    protected override void OnShapedServe()
    {
        Bar?.OnCollectCake(1);
        CloverCakes++;
    }
}
