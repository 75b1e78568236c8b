using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Events;
using Tovik.Game.Modes.Summer.Screens;

namespace Tovik.Game.Modes.Summer;

/// <summary>Plays the summer level that the event is at, on a rectangle or on a shaped board.</summary>
public sealed class SummerEventManager(Scene scene, LevelSO level)
    : EventLevelManager<SummerEventInGameUI>(scene, level, SummerVariant.Level)
{
    private const string MissionType = "summer_event_mode";

    public static SummerEventManager? Existing => Current as SummerEventManager;

    protected override (string Type, string Name, int Attempt)? Mission =>
        (MissionType, $"summer_event_{Event.ShownLevel}", Event.AttemptsAtCurrentLevel);

    protected override GameMode Mode => GameMode.SummerEvent;
    protected override IEventSystem Event => Summer;
    protected override string LevelName => "Summer";

    private static SummerEventSystem Summer => SummerEventSystem.Instance;

    /// <summary>A board is only loaded for a level that exists; the last one stands in should that ever fail.</summary>
    public static void BuildScene(Scene scene) =>
        scene.Host(new SummerEventManager(scene, Summer.GetCurrentLevelData() ?? Summer.Levels[^1]));

    public override void ShowFailedPopup(bool outOfMoves) => Ui.Show<SummerEventLevelFailedController>().SetUI(this);

    protected override void OpenMap() => SummerEventMap.Open();

    /// <summary>A prize level pays its spin of the machine in place of coins.</summary>
    protected override void ShowWon()
    {
        int coins = SummerEventSystem.IsPrizeLevel(activeLevelSO) ? 0 : Summer.GetCoinReward();
        Ui.Show<SummerEventLevelCompleteUI>().SetUI(activeLevelSO, coins);
    }
}
