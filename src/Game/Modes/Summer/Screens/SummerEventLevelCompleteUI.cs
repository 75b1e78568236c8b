using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Meta.BattlePass;
using Tovik.Game.Modes.Summer.PrizeMachine;
using Tovik.Game.Play.LevelPopups;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// A summer level is won. Opening this moves the event on and, after a gift level, owes the prize machine's spin;
/// continuing plays the next level for a ticket, or goes back to the map, where a gift level's machine waits.
/// </summary>
public sealed class SummerEventLevelCompleteUI() : LevelCompletePanel(UIType.SummerEventLevelComplete, Setup)
{
    /// <summary>The points that a won level gives the summer pass.</summary>
    public const int PassPoints = 5;

    private const float Walk = 140;

    /// <summary>The video button stops the needle and asks for the video this much later.</summary>
    private const float NeedlePause = 0.55f;

    /// <summary>The way on's label shows after a while, so that the video is seen first.</summary>
    private const float ContinueLabelDelay = 3;
    private const float Hurry = 800 * 200 / 756f;

    private static readonly LevelCompleteSetup Setup = new(
        EconomyTop.HardModeLevelComplete,
        "hard_mode_multipler_coin",
        NeedleSpeeds: [Walk, Walk, Hurry, Hurry, Walk, Walk, Walk],
        Picture: "soft-ice-cream",
        NeedlePause: NeedlePause,
        LeaveText: "Continue",
        LeaveDelay: ContinueLabelDelay,
        LeaveLabelWaits: true,
        OffersSkipTickets: true,
        ShowsStarGoals: true,
        Extra: () =>
            new Row(
                new Icon(PassTracks.PassIcon, 96),
                new Caption($"+{PassPoints}", 72),
                new Heading("Summer Pass", 50)
            )
            {
                Spacing = 16,
            }
    );

    private bool wasPrizeLevel;
    private int wonLevel;

    private static SummerEventSystem Event => SummerEventSystem.Instance;

    protected override string Subtitle =>
        wasPrizeLevel ? $"Summer {wonLevel} completed! Spin the prize machine!" : $"Summer {wonLevel} completed!";

    protected override bool PaysCoins(LevelSO level) => !SummerEventSystem.IsPrizeLevel(level);

    /// <summary>The win, the level after it and a gift level's spin are saved in the frame that opens this.</summary>
    protected override void BookLevel()
    {
        wasPrizeLevel = SummerEventSystem.IsPrizeLevel(Event.GetCurrentLevelData());
        wonLevel = Event.ShownLevel;
        BattlePasManager.Existing?.OnWinLevelSummerEvent();
        Event.OnLevelComplete();
        if (wasPrizeLevel)
            PrizeDraw.Book();
    }

    protected override void GoHome()
    {
        if (wasPrizeLevel)
            GameModeManager.Instance.Unload(GameMode.SummerEvent, onComplete: SummerEventMap.ShowAndActiveRewards);
        else if (Event.GetCurrentLevelData() is not null && Event.OnUsedTicket())
            GameModeManager.Instance.Refresh(GameMode.SummerEvent);
        else
            GameModeManager.Instance.Unload(GameMode.SummerEvent, onComplete: SummerEventMap.Open);
    }

    protected override void AfterLeaving() => SummerEventManager.Existing?.OfferInterstitial("HardModeLevelCompleted");
}
