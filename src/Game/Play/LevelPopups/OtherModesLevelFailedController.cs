/*
 * Shows a lost level and routes each way out of it. SetUI fills the texts and picks the buttons
 * from the running level: with hearts, a retry is paid by a heart or coins, and without them it is
 * free or costs a video. A video or a spent heart leads to GiveReward, which refreshes the current
 * mode. Leaving goes to Exit, directly or by way of the heart system, which SetUI hands both
 * methods as callbacks.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Flights;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;
using Tovik.Game.Play.Hearts;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.LevelPopups;

/// <summary>A level is lost: try again, for nothing, a heart, coins or a video, or leave.</summary>
public sealed class OtherModesLevelFailedController : PopupScreen
{
    private readonly PopupFrame frame;
    private readonly Heading levelText = new("", 64);
    private readonly LevelTargets targets = new();
    private readonly TextButton NextLevelNoRv;
    private readonly MyRVButton NextLevel;
    private readonly TextButton HeartModeTryAgain;
    private readonly Widget wallet = new Widget(MoneyTextController.OverHeader(), HeartCorner.Create()).Stretched();

    public OtherModesLevelFailedController()
        : base(UIType.LevelFailed)
    {
        NextLevelNoRv = new TextButton("Try Again", Tone.Green, Retry, Theme.Icon("crying-face")).Sized(620, 144);
        NextLevel = new MyRVButton("Try Again", onSuccess: GiveReward) { Name = "Video", Width = 620 };
        HeartModeTryAgain = new TextButton("", Tone.Green, RetryForCoins) { Name = "Buy", Width = 620 };
        var MapButton = new TextButton("Home", Tone.Blue, Leave, GlyphArt.Home.On(Tone.Blue), 120);
        frame = Popup(
            "",
            null,
            new Icon("crying-face", 230),
            levelText,
            targets,
            NextLevelNoRv,
            NextLevel,
            HeartModeTryAgain,
            MapButton
        );
        Content.Add(wallet);
    }

    private static HeartSystemManager Hearts => HeartSystemManager.Instance;
    /// <summary>
    /// Also false when no level is running, so the buttons then take the path without hearts.
    /// </summary>
    private static bool UsesHearts => LevelManager.Running?.FailedPopupHasHearts == true;

    public void SetUI(LevelManager level, bool outOfMoves)
    {
        // The level's own title wins; only without one does outOfMoves choose between the two
        // texts.
        frame.Title.Text = level.FailedTitle ?? (outOfMoves ? "OUT OF MOVES" : "NO SPACE LEFT");
        levelText.Text = level.FailedText;
        targets.SetLevel(level.activeLevelSO);

        // Exactly one of the two retry buttons shows: a null placement, which hearts force, gives
        // the plain button, any other the video button.
        string? video = UsesHearts ? null : level.RetryVideoPlacement;
        NextLevelNoRv.Active = video is null;
        NextLevel.Active = video is not null;
        NextLevel.Placement = video ?? "";

        // Endless hearts keep the plain retry, but without the broken heart on it and without the
        // coin offer.
        bool costsAHeart = UsesHearts && !HeartSystemManager.IsEndless;
        NextLevelNoRv.Icon.Art = costsAHeart ? Theme.Icon("broken-heart") : GlyphArt.Restart.On(Tone.Green);
        HeartModeTryAgain.Active = costsAHeart && Saves.Hearts.Data.ShowCoinButton;
        HeartModeTryAgain.Label.Text = $"Keep Heart <sprite=coin>{Saves.Hearts.Data.TryAgainPrice}";
        wallet.Active = UsesHearts;
        // RetryForCoins and Leave only call the heart system, so it needs these callbacks before
        // either button is pressed.
        if (UsesHearts)
            Hearts.CheckHeartForExitGame(GiveReward, Exit);
    }

    /// <summary>Starts the level again, whatever paid for it.</summary>
    public void GiveReward()
    {
        Hide();
        GameModeManager.Instance.Refresh(gameMode);
    }

    protected override void OnShown()
    {
        LevelHeader.Current.Goals.CloseAll();
        Ui.Hide(UIType.InGameUI);
        gsm.MoveNext(GameCommand.Stop);
        FeedbackController.Instance.JourneyFailedFeedback.PlayFeedbacks();
    }

    private void Retry()
    {
        // Without hearts the level itself retries through RetryLost, and GiveReward is not used.
        if (!UsesHearts)
        {
            Hide();
            LevelManager.Running?.RetryLost();
            return;
        }
        // The failure is marked and the heart spent while the lost level is still the running one,
        // before GiveReward refreshes the mode.
        LevelManager.Running?.MarkFailure();
        Hearts.SpendHeart();
        GiveReward();
    }

    private void RetryForCoins()
    {
        // Only a false result leads to the shop; the popup is not hidden here in either case.
        if (!Hearts.ResumeGameWithTryAgainCoin(0))
            ShopDetour.From(this, isSpecial: true);
    }

    private void Leave()
    {
        if (UsesHearts)
            Hearts.ExitGame(0);
        else
            Exit();
    }

    private void Exit()
    {
        Hide();
        LevelManager.Running?.LeaveLost();
    }
}
