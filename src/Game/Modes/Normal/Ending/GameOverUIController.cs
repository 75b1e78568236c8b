using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Events;
using Tovik.Game.App.Flights;
using Tovik.Game.App.SceneLoading;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Normal.Locks;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Modes.Normal.Surprise;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.OutOfMoves;
using Tovik.Game.Rewards.Reveal;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.Ending;

/// <summary>
/// Opens on every failure. It ends the endless game and pays for it, multiplied for a video; for a level it only counts
/// the failure and makes way for the level's own popup.
/// </summary>
public sealed class GameOverUIController : PopupScreen
{
    private const float NeedlePause = 0.55f;
    private const int RewardStep = 5;

    private readonly Caption scoreText = new("", 170);
    private readonly CounterPill highScore = new(Theme.Icon("trophy"), width: 300);
    private readonly CounterPill reward = new(Theme.Icon("coin"), width: 300, height: 104);
    private readonly MultiplierOffer offer;
    private readonly TextButton closeButton;
    private readonly Widget earnedParent;
    private int rewardCoin;
    private int owedCoins;

    /// <summary>
    /// The final score, in the frame that forgets the game, and whether collecting pays: what else it earns is booked
    /// with it.
    /// </summary>
    public event Action<int, bool>? Ended;

    /// <summary>The player collected, and the coins' reveal is open: what else the game earned is paid beside them.</summary>
    public event Action? Collected;

    /// <summary>Where what else the game earned is shown, under the coins.</summary>
    public Row Extras { get; } = new() { Spacing = 40 };

    public GameOverUIController()
        : base(UIType.GameOverUI)
    {
        offer = new MultiplierOffer(new NeedleBar(), "game_over_multiplier_coin", GiveReward)
        {
            NeedlePause = NeedlePause,
        };
        closeButton = new TextButton("Collect", Tone.Green, Close, height: 120).Named("Close");
        earnedParent = new Row(new Heading("You earned", 56), reward) { Spacing = 56 };
        var scores = new Column(
            new Heading("Score", 52),
            scoreText,
            new Row(new Heading("Best", 48), highScore) { Spacing = 52 }
        );
        scores.Spacing = 4;
        Popup("Game Over", null, new Well(scores).Stretched(Axes.X), earnedParent, Extras, offer, closeButton);
        Add(MoneyTextController.OverHeader());
    }

    private static Core Core => Saves.Core.Data;

    /// <summary>It grows with the games played and with the score.</summary>
    public static int RewardFor(FailedPrice price, int gamesPlayed, int score)
    {
        double steps = Math.Log(price.friction * gamesPlayed) * price.basePrice / RewardStep;
        double coins =
            (double.IsFinite(steps) ? Math.Round(steps) : 0) * RewardStep
            + price.GetScoreMultiply(score) * price.offset;
        return Math.Max((int)coins, 0);
    }

    /// <summary>Lets the next game celebrate its own bests and show its own surprise.</summary>
    public static void HighScoreRaisedReset()
    {
        ScoreManager.Instance.ClearHighScoreFlags();
        SupriseBubleManager.AllowNextGame();
    }

    public override void InitUI() => Channels.Current.onFailEvent.AddListener(Show);

    protected override void OnShown()
    {
        FailureReports.CountFailure();
        // The next game buys its boosters at the first price, also when this game is killed over its screen.
        BoosterManager.Instance.ResetBoosterBoosterPrice();
        if (gameMode != GameMode.Normal)
        {
            if (LevelManager.Running is { } level)
                level.ShowFailedPopup(outOfMoves: true);
            Hide();
            return;
        }

        SetGameOverUI();
        // The game is forgotten in the frame that owes its coins, which Collect pays, plain or multiplied.
        if (Core.newCakeUnlockActive)
            owedCoins = Saves.Pending.Book(rewardCoin, EconomyTop.GameOver);
        Ended?.Invoke(Saves.Score.Data.score, Core.newCakeUnlockActive);
        EndlessSave.ForgetGame();
        // The next game's locks go with it, so that a game killed here is not started again on this game's locks.
        LockSlotManager.NextLevel();
        LockSlotManager.UnlockCheck();
        FeedbackController.Instance.Failed.PlayFeedbacks();
    }

    protected override void OnHiding()
    {
        if (gameMode == GameMode.Normal)
            RoundRevives.ResetCoinPrice();
    }

    private void SetGameOverUI()
    {
        Score scores = Saves.Score.Data;
        rewardCoin = RewardFor(Saves.FailedPrice.Data, Core.PlayNum, scores.score);
        scoreText.Text = $"{scores.score}";
        highScore.Label.Text = $"{scores.AllTimeHighScore}";
        reward.Label.Text = $"{rewardCoin}";
        offer.Open(rewardCoin);
        offer.Active = earnedParent.Active = Core.newCakeUnlockActive;
        closeButton.Label.Text = Core.newCakeUnlockActive ? "Collect" : "Continue";
        Interactable = true;
    }

    /// <summary>Without the new-cake switch the screen pays nothing and only leads home.</summary>
    private void Close()
    {
        ScoreManager.ResetScore();
        if (Core.newCakeUnlockActive)
            GiveReward(rewardCoin);
        else
            Leave();
    }

    /// <summary>Pays once: the screen takes no more presses, and a video that was about to be asked for is dropped.</summary>
    private void GiveReward(int earnedCoin)
    {
        if (!Interactable)
            return;
        Interactable = false;
        offer.StopRoutines();
        reward.Label.Text = $"{earnedCoin}";
        Saves.Pending.Settle(owedCoins);
        RewardOpenController.Instance.PayCoins(earnedCoin, EconomyTop.GameOver, Leave);
        Collected?.Invoke();
    }

    private void Leave()
    {
        HighScoreRaisedReset();
        Hide();
        gsm.MoveNext(GameCommand.Stop);
        GameModeManager.Instance.Unload(GameMode.Normal);
    }
}
