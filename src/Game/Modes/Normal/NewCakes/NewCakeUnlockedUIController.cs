/*
 * Shows a new cake in two stages: the cake alone, then a summary with the ranking climb and the
 * buttons. OnShown fills the first stage and starts ShowSecondUI, which swaps the panels after a
 * wait. The coins then go out by one of two routes: Collect pays the plain sum and hides the
 * screen, while a watched video pays the multiplied sum and passes Hide on as the follow-up. Both
 * close the same booking in UnlockCoins, so UnlockCoins.Owe has to run before the plain sum can be
 * paid.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Rewards.Reveal;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>The classic celebration of a cake that is already unlocked: the cake, a climb in the ranking, and coins.</summary>
public sealed class NewCakeUnlockedUIController : PopupScreen
{
    private const float PresentationSeconds = 3;
    private const float ButtonsFadeSeconds = 2;
    private const float RevealSeconds = 0.8f;
    private const float NeedleSpeed = 180;

    /// <summary>Wide enough for the ranking's rows, the player's lifted one too.</summary>
    private const float CardWidth = 1040;

    private readonly CakePresentation firstUI = new();
    private readonly PopupFrame secondUI;
    private readonly Image topUnlockedCakeIcon = new(null, 170);
    private readonly CounterPill highScore = new(Theme.Icon("trophy"));
    private readonly CounterPill coins = new(Theme.Icon("coin"), width: 230);
    private readonly RankClimb climb = new();
    private readonly MultiplierOffer offer;
    private readonly Column buttons;

    public NewCakeUnlockedUIController()
        : base(UIType.CakeUnlockedUI)
    {
        offer = new MultiplierOffer(
            NeedleBar.Steady(NeedleSpeed),
            "new_cake_unlocked_x2",
            Rewarded_OnAdReceivedRewardEvent
        );
        buttons = new Column(offer, new TextButton("Collect", Tone.Green, Collect, height: 120).Named("Close"));
        var summary = new Row(topUnlockedCakeIcon, highScore, coins) { Spacing = 52 };
        secondUI = new PopupFrame("Well Done!", null, summary, climb, buttons) { Width = CardWidth };
        Content.With(firstUI, secondUI.At(Anchors.Centre, 0, 50));
        Add(MoneyTextController.OverHeader());
    }

    /// <summary>
    /// False through the first stage and the fade of the buttons, so for about five seconds: 3 of
    /// presentation and 2 of fading.
    /// </summary>
    public override bool IsSettled => secondUI.Active && !buttons.IsTweening;

    /// <summary>The plain reward, without the video, paid from its booking.</summary>
    public static void PayCoins()
    {
        // Current is worked out from the saves, not read from the booking, so the reported sum
        // relies on the cake count and prices being those that Owe saw. Pay returns false when
        // nothing is left to pay, which keeps a second call from reporting again.
        int coins = UnlockCoins.Current;
        if (UnlockCoins.Pay())
            Report(coins);
    }

    public override PlayPause Pauses => PlayPause.ThenPlay;

    protected override void OnShown()
    {
        Badges.Current.Collection.ToggleBadge(true);
        firstUI.Active = true;
        secondUI.Active = false;
        Interactable = true;
        SetUnlockArea();
        StartRoutine(ShowSecondUI());
    }

    protected override void OnHiding() => GameManager.Existing?.Elimination.ElimimateCakes();

    /// <summary>The screen stops taking presses once a video has paid.</summary>
    protected override void OnAppQuit()
    {
        // Quitting with the screen up counts as taking the plain reward. After a video
        // Interactable is false, and the booking is settled already.
        if (Status && Interactable)
            PayCoins();
    }

    private void SetUnlockArea()
    {
        FeedbackController.Instance.NewCakeUnlock.PlayFeedbacks();
        // Without a last cake the art is left as it is; the summary and its coins still follow.
        if (CakeManager.Instance.GetLastUnlockedNormalCake() is not { } cake)
            return;
        CakeRenderTextureController.Instance.SetCake(cake, showPlate: true);
        firstUI.SetCakeSettings(cake);
        topUnlockedCakeIcon.Art = cake.Icon;
    }

    private IEnumerator<Wait> ShowSecondUI()
    {
        yield return Wait.Seconds(PresentationSeconds);
        firstUI.Active = false;
        secondUI.Active = true;
        // The fade has to start from nothing. No wait follows, so the panel is filled in the same
        // step that shows it.
        buttons.Alpha = 0;
        int best = Saves.Score.Data.AllTimeHighScore;
        int earnCoins = UnlockCoins.Current;
        highScore.Label.Text = $"{best}";
        coins.Label.Text = $"{earnCoins}";
        FeedbackController.Instance.CoinWithRv.PlayFeedbacks();
        climb.SetLeaderBoard(best);
        // The offer is given the plain sum; what the video earns comes back through
        // Rewarded_OnAdReceivedRewardEvent.
        offer.Open(earnCoins, withNeedle: Saves.Core.Data.CoinMultiplierStatus);
        UIHelper.GameObjectScaleAnim(offer.Button, delayTime: 1);
        buttons.FadeTo(1, ButtonsFadeSeconds);
    }

    private void Collect()
    {
        PayCoins();
        Hide();
    }

    private void Rewarded_OnAdReceivedRewardEvent(int amount)
    {
        Report(amount);
        coins.Label.Text = $"{amount}";
        // Shuts the plain route before paying, for presses and for OnAppQuit alike. Settle then
        // closes the booking without paying it, because the amount paid below is the whole reward
        // and not a supplement to the plain one.
        Interactable = false;
        UnlockCoins.Settle();
        RewardOpenController.Instance.PayCoins(amount, EconomyTop.NewCakeUnlocked, Hide, RevealSeconds);
    }

    private static void Report(int amount) =>
        Outside.Analytics.ItemCollected(
            "New Cake Unlocked",
            Product.Coins(amount),
            new EventData { ["index"] = Saves.Core.Data.UnlockedCake }
        );
}
