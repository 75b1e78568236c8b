using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Journey.Progress;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Header;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Modes.Journey;

/// <summary>Plays the chosen level of the current journey; a win goes to the journey's record.</summary>
public sealed class JourneyManager(Scene scene, JourneySO journey)
    : LevelManager(scene, journey.ActiveLevel, JourneyVariant.Level)
{
    private const string MissionType = "other_game_modes";

    public static JourneyManager? Existing => Current as JourneyManager;

    /// <summary>The journey being played, fixed when the level starts.</summary>
    public JourneySO activeJourneySO => journey;

    public override string FailedText => $"Level {SelectedIndex + 1} FAILED!";

    protected override GameMode Mode => GameMode.Journey;

    /// <summary>Set first, then replaced by the level's number in the header as the level starts.</summary>
    protected override string Title => $"{journey.Title} : {SelectedIndex} ";

    private int SelectedIndex => journey.LevelGameData.Data.selectedLevelIndex;

    /// <summary>
    /// Reports name the journey by its place from 1, while the events of the vendor's analytics count the first
    /// journey as 2: dashboards were built on that numbering.
    /// </summary>
    private int VendorNumber => journey.Number + 1;

    /// <summary>Builds the mode's scene. With every journey done there is nothing to play, and the way leads home.</summary>
    public static void BuildScene(Scene scene)
    {
        if (JourneySystem.Instance.GetNextJourney() is { } current)
        {
            scene.Host(new JourneyManager(scene, current));
            return;
        }
        Log.Warning("Every journey is completed.");
        GameModeManager.Instance.Unload(GameMode.Journey);
    }

    public void LogLevelAbandoned() => Report(PlayEvent.Abandon, Goals.GetScore());

    public void LogLevelRestrart() => Report(PlayEvent.Restart, Goals.GetScore());

    public override void Abandon()
    {
        LogLevelAbandoned();
        HideBanner();
        Ui.Hide(UIType.InGameUI);
        GameModeManager.Instance.Unload(GameMode.Journey);
        OfferInterstitial("JourneyHome");
    }

    public override void StartOver()
    {
        LogLevelRestrart();
        HideBanner();
        base.StartOver();
        OfferInterstitial("JourneyLevelRefresh");
    }

    public override void ShowBanner() => adsManager.Existing?.showBanner("journey_banner");

    public override void OnOutOfMoves()
    {
        Report(PlayEvent.Step, Goals.GetScore(), collection: $"level_{SelectedIndex + 1}");
        base.OnOutOfMoves();
    }

    public override void OnFailed()
    {
        base.OnFailed();
        Report(PlayEvent.Fail, Goals.GetScore());
        Outside.Vendor.LogEvent("Journey_Level_Fail");
        Outside.Vendor.LogEvent($"Journey_{VendorNumber}_Level_{SelectedIndex + 1}_Failed");
    }

    /// <summary>A developer's shortcut: the level counts as won with three stars.</summary>
    public void nextLevel()
    {
        Ui.Hide(UIType.InGameUI);
        JourneySystem.Instance.LevelCompleted(journey, 3, Used);
    }

    public void prevLevel()
    {
        Ui.Hide(UIType.InGameUI);
        JourneySystem.Instance.GoPreviousLevel(journey);
        GameModeManager.Instance.Refresh(GameMode.Journey);
    }

    public void setLevel(int level)
    {
        Ui.Hide(UIType.InGameUI);
        JourneySystem.Instance.GoLevel(journey, level);
        GameModeManager.Instance.Refresh(GameMode.Journey);
    }

    protected override void ChooseLayout(InGameUIController header) => header.DailyChalangeOnParents();

    protected override void OnLevelSetUp()
    {
        LevelHeader.Current.Stars.Reset();
        LevelHeader.Current.TopBar.SetLevelTextManual(SelectedIndex + 1);
        journey.LevelGameData.IncreaseSelectedLevelAttempt();
        Report(PlayEvent.Start, score: null);
        Outside.Vendor.LogEvent("Journey_Level_Start");
        Outside.Vendor.LogEvent($"Journey_{VendorNumber}_Level_{SelectedIndex + 1}_Start");
        AttributionEventTokens.Track("Journey_Level_Start");
        LiveOpsManager.Existing?.SetPlacement(null);
    }

    protected override void OnLevelWon(int starCount) =>
        JourneySystem.Instance.LevelCompleted(journey, starCount, Used);

    private LevelBoosterCounts Used => new(Boosters.hammer, Boosters.refresh, Boosters.drag, Boosters.superHammer);

    private void Report(PlayEvent what, int? score, string? collection = null) =>
        Outside.Analytics.Level(
            what,
            new PlayReport(MissionType, JourneySystem.MissionName(journey))
            {
                Level = SelectedIndex + 1,
                Attempt = journey.LevelGameData.GetSelectedLevelAttempt(),
                Score = score,
                Collection1 = collection,
                Collection2 = collection,
                Extra = what == PlayEvent.Start ? null : Boosters.GetVexaAnalyticsAdditionalEventData(),
            }
        );
}
