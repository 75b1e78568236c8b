/*
 * Offers a revive when no piece fits, and ends the game when it is refused. InitUI subscribes Show
 * to the out-of-moves event, then OnShown resets the popup and lets OutOfMoveUiStates choose the
 * payments, each of which comes back through ActivateSuperHammer. Closing goes through
 * LoseProgressClick, which may warn about a heart first and then needs a second click.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Modes;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.OutOfMoves;

/// <summary>The last chance when no piece fits: smash some plates with the super hammer, or give up.</summary>
public sealed class OutOfMovesUI : PopupScreen
{
    private const float EntranceDelay = 0.3f;
    private const float BannerDelay = 0.4f;
    private const float WarningFadeSeconds = 0.3f;
    private const float ProgressSeconds = 0.3f;
    private const int GamesBeforeHighScoresCount = 2;

    private readonly Paragraph title = new("So close to the next cake! Don’t ruin your progress!");
    private readonly CakeProgress progress = new(700, 72) { Margin = new Insets(0, 20) };
    private readonly Column hammerGroup = Group("super-hammer", "Smash plates and play on!");
    private readonly Column heartsGroup = Group("broken-heart", "You will lose a heart!");
    private readonly OfferBanner ShopBanner = new();
    private readonly OutOfMoveUiStates states;
    /// <summary>
    /// True once this opening has shown the heart warning, so that the next click gives up.
    /// </summary>
    private bool clickedstatus;

    public OutOfMovesUI()
        : base(UIType.OutOfMovesUI)
    {
        states = new OutOfMoveUiStates(this);
        // Show reads the hammer stock again, so a purchase that adds hammers brings up the USE
        // button at once.
        ShopBanner.Purchased += states.Show;
        Extras = new Column(progress) { Spacing = 12 };
        var card = new PopupFrame("Out of Moves", LoseProgressClick, title, Extras, hammerGroup, heartsGroup, states);
        Content.With(
            new Column(card, ShopBanner) { Spacing = 36 }.At(Anchors.Centre, 0, 60),
            MoneyTextController.OverHeader()
        );
    }

    /// <summary>The score's progress, and under it what other features show of the game at stake.</summary>
    public Column Extras { get; }

    /// <summary>The popup opens: what the features show under the score is brought up to date.</summary>
    public event Action? Opened;

    /// <summary>
    /// Waits for the banner's entrance and the fade of the heart warning too, as both run on after
    /// the popup's own entrance.
    /// </summary>
    public override bool IsSettled => base.IsSettled && !ShopBanner.IsTweening && !heartsGroup.IsTweening;

    private static OutOfMoveData Revives => Saves.OutOfMove;

    /// <summary>
    /// Both must hold: the mode takes a heart for giving up, and hearts are at stake now.
    /// </summary>
    private static bool GivingUpCostsAHeart => ModeProfile.Current.GivingUpCostsAHeart && ReviveOffers.HeartsAreAtStake;

    public override void InitUI()
    {
        states.Init();
        Channels.Current.onOutOfMovesEvent.AddListener(Show);
    }

    public void SetProgress(int score, int nextScore, float value) =>
        progress.SetProgress(score, nextScore, value, ProgressSeconds);

    public void SetTargetCakeImage(Art picture) => progress.TargetCakeImage.Art = picture;

    /// <summary>Every revive ends here, whatever paid for it.</summary>
    public void ActivateSuperHammer()
    {
        // Booked before the booster starts, so that an interruption from here on leaves a booking
        // that can still go into the stock.
        OwedSuperHammer.Book();
        RoundRevives.Count();
        Ui.Hide(UIType.InGameUI);
        BaseGameManager.Current?.ActivateBooster(Items.Of(ItemType.superBreakerBooster), null);
        Hide();
    }

    public void LoseProgressClick()
    {
        // A high score counts from a PlayNum of 2: at 1 the flag is ignored, so the heart warning
        // can still appear and no celebration opens. When it counts, the warning is skipped.
        bool hasHighScore = ScoreManager.Instance.isHighScore && Saves.Core.Data.PlayNum >= GamesBeforeHighScoresCount;
        if (!hasHighScore && GivingUpCostsAHeart && !clickedstatus)
        {
            WarnAboutHeart();
            return;
        }

        if (ModeProfile.Current.PlaysForScore)
        {
            RoundRevives.EndRound();
            if (hasHighScore)
                NewHighScoreOpen();
        }

        // The celebration ends the game itself when it is over, so that it does not lie on the game-over screen.
        if (World.Current.Scenes.Find<NewHighScore>() is null)
            gsm.MoveNext(GameCommand.Fail);
        Hide();
    }

    /// <summary>The longest period whose best was reached gets to show its picture.</summary>
    public static void NewHighScoreOpen()
    {
        // The loop does not stop at a period that was reached: all three go to ScoreManager,
        // longest first.
        foreach (HighScoreType period in (HighScoreType[])[HighScoreType.month, HighScoreType.week, HighScoreType.day])
            ScoreManager.SetandOpenHighScores(Saves.Score.Data.score, period);
    }

    protected override void PlayEntrance()
    {
        // Hidden before the popup animates, since the banner enters only when that animation has
        // ended, with a delay of its own.
        ShopBanner.Conceal();
        UIHelper.ContentAnimation(
            Backdrop,
            Content,
            endAction: () => ShopBanner.Enter(BannerDelay),
            delay: EntranceDelay
        );
    }

    protected override void OnShown()
    {
        // Must be reset before the early exit below, because LoseProgressClick reads it.
        clickedstatus = false;
        hammerGroup.Active = true;
        heartsGroup.Active = false;
        title.Active = Extras.Active = ModeProfile.Current.PlaysForScore;
        Opened?.Invoke();
        // With oneTimeUseInSingleRound set, a count of 0 still offers a revive and a count of 1
        // does not. Without it the count is not looked at.
        states.Active = ShopBanner.Active = !Revives.oneTimeUseInSingleRound || Revives.Data.useCountInRound < 1;
        if (!states.Active)
        {
            // With no revive left the popup gives up by itself. If a heart is at stake, this call
            // only brings up the warning, and the popup stays open until the player closes it.
            LoseProgressClick();
            return;
        }

        states.Show();
        ShopBanner.SetProduct(ReviveOffers.Choose());
        FeedbackController.Instance.OutOfMovesFeedback.PlayFeedbacks();
        ShowHeader(false);
    }

    /// <summary>
    /// Brings back the header that OnShown hides, whichever way the popup closes.
    /// </summary>
    protected override void OnHiding() => ShowHeader(true);

    /// <summary>A super hammer that was paid for and has not done its work goes into the stock.</summary>
    protected override void OnAppQuit()
    {
        // The super hammer must be the booster in use at this moment. IntoStock pays only an open
        // booking, so without one nothing is added.
        if (
            gsm.CurrentState == GameState.Booster
            && BaseGameManager.Current?.selectedBooster is { ItemEnumType: ItemType.superBreakerBooster }
        )
            OwedSuperHammer.IntoStock();
    }

    private void WarnAboutHeart()
    {
        clickedstatus = true;
        hammerGroup.Active = false;
        heartsGroup.Active = true;
        // Starts transparent, waits 0.3 seconds and then fades in over another 0.3.
        heartsGroup.Alpha = 0;
        heartsGroup.FadeTo(1, WarningFadeSeconds).Delayed(WarningFadeSeconds);
        // Offers the hearts' coin price, unless a hammer from stock is already on offer or the
        // coin button is switched off.
        states.ShowHeartsPrice();
    }

    private static void ShowHeader(bool shown) => Ui.Get<InGameUIController>().SetVisible(shown);

    private static Column Group(string icon, string text) =>
        new(new Showcase(new Icon(icon, 260), 320), new Heading(text, 52)) { Spacing = 8 };
}
