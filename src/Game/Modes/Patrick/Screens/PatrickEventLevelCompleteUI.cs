using Tovik.Game.Ads;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Play.LevelPopups;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>
/// A clover level is won. Opening this moves the event on and, after every tenth level, gives the milestone's pack in
/// the same frame; continuing plays the next level for a ticket, goes to the map for the milestone's prize or when no
/// ticket is left, and home once the last level is won.
/// </summary>
public sealed class PatrickEventLevelCompleteUI() : LevelCompletePanel(UIType.PatrickEventLevelComplete, Setup)
{
    private const float Walk = 140;
    private const float Hurry = 800 * 200 / 756f;

    /// <summary>The continue button's label shows after a while, so that the video is seen first.</summary>
    private const float ContinueLabelDelay = 3;

    private static readonly LevelCompleteSetup Setup = new(
        EconomyTop.HardModeLevelComplete,
        "hard_mode_multipler_coin",
        NeedleSpeeds: [Walk, Walk, Hurry, Hurry, Walk, Walk, Walk],
        Picture: PatrickArt.Clover,
        NeedlePause: 0.55f,
        Extra: () => new CloversEarned(),
        LeaveText: "Continue",
        LeaveDelay: ContinueLabelDelay,
        LeaveLabelWaits: true,
        OffersSkipTickets: true
    );

    private bool wasMilestone;
    private int wonLevel;

    private static PatrickEventSystem Event => PatrickEventSystem.Instance;

    protected override string Subtitle =>
        wasMilestone ? $"Patrick {wonLevel} completed! A milestone reward awaits!" : $"Patrick {wonLevel} completed!";

    /// <summary>A milestone's pack stands in for the level's coins, which only the video still pays, multiplied.</summary>
    protected override bool OwesCoins(LevelSO level) => !wasMilestone;

    /// <summary>The win, the level after it and a milestone's pack are saved in the frame that opens this.</summary>
    protected override void BookLevel()
    {
        wonLevel = Event.ShownLevel;
        wasMilestone = Event.OnLevelComplete();
    }

    protected override void GoHome()
    {
        if (wasMilestone)
            GameModeManager.Instance.Unload(GameMode.PatrickEvent, onComplete: PatrickEventMap.ShowAndActiveRewards);
        else if (Event.GetCurrentLevelData() is null)
            GameModeManager.Instance.Unload(GameMode.PatrickEvent);
        else if (Event.OnUsedTicket())
            GameModeManager.Instance.Refresh(GameMode.PatrickEvent);
        else
            GameModeManager.Instance.Unload(GameMode.PatrickEvent, onComplete: PatrickEventMap.Open);
    }

    /// <summary>The level's banner gives way to the result.</summary>
    protected override void OnShown()
    {
        adsManager.Existing?.hideBanner();
        base.OnShown();
    }

    /// <summary>The multiplied coins are paid as the video ends; their reveal goes with this screen.</summary>
    protected override void OnHiding()
    {
        base.OnHiding();
        RewardOpenController.Instance.OpenRewardstatus(false, otherSlotStatus: false);
    }

    protected override void AfterLeaving() => PatrickEventManager.Existing?.OfferInterstitial("HardModeLevelCompleted");
}
