/*
 * Shows the shop's row of free coins and keeps its button, use counter and countdown in step with
 * the saved count. When the row is enabled it sets the timer's length, listens for its end, and
 * either refills the jar or redraws what is there. A tap goes through Use, which takes a helping
 * from FreeCoinJar and redraws; the last helping locks the button and activates the timer, whose
 * end refills the jar. The counts live in the save and the countdown in Timers, so both outlast
 * this widget.
 */
using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Packs;

namespace Tovik.Game.Shop.Cards;

/// <summary>The coin jar: a few free helpings of coins, and a countdown to the next few when they are gone.</summary>
public sealed class DailyFreeCoinTimeController : Row
{
    public const int CoinsPerUse = FreeCoinJar.CoinsPerUse;
    private const int Unlimited = FreeCoinJar.Unlimited;

    private readonly UIButton CollectButton;
    private readonly Badge uses = new("", Tone.Orange, 56);
    private readonly Caption countdown = new("", 44);

    public DailyFreeCoinTimeController()
    {
        Width = ShopTemplate.RowWidth;
        Height = 210;
        Padding = new Insets(36, 0, 24, PanelArt.Lip);
        Art = new CardArt(Tone.Purple, new(0.12f, 0.5f));
        CollectButton = new UIButton("Collect", Tone.Green, Use, height: 100)
        {
            Name = "Collect Free Coins",
            Width = 272,
        };
        CollectButton.With(uses).timeStateParent.Add(countdown);
        countdown.Attach(new TimeWriter(countdown) { timeData = timeData });
        var words = new Column(
            new Label("FREE COINS", Theme.Display(52, Tone.Purple.Edge)),
            new Label($"<sprite=coin> x{CoinsPerUse}", Theme.Display(60) with { Color = Theme.Sunshine })
        )
        {
            Spacing = 0,
            Stretch = Axes.X,
        };
        this.With(new Image(PackPictures.Find("coins-3"), 170), words, CollectButton);
    }

    private static TimeData timeData => Timers.DailyFreeCoin;
    private static DailyFreeCoin Model => Saves.DailyFreeCoin.Data;

    public void AddUseCount()
    {
        FreeCoinJar.Refill();
        ShowState();
    }

    protected override void OnEnabled()
    {
        // The length comes from the saved model each time the row is enabled, before ShowState can
        // activate the timer.
        timeData.eventTotalSeconds = Model.frequency;
        timeData.EventComplete += OnTimeComplete;
        if (Model.count == Unlimited)
            timeData.ClearData();
        // With no uses and no countdown, the countdown ended while nobody was listening.
        bool isCountingDown = timeData.Data is { eventComplete: false, eventStartSinceEpoch: > 0 };
        // Refill sets isFirst, so false means that the jar has not been filled yet.
        if (!Model.isFirst || (Model.currentCount < 1 && !isCountingDown))
            AddUseCount();
        else
            ShowState();
    }

    protected override void OnDisabled() => timeData.EventComplete -= OnTimeComplete;

    private void OnTimeComplete(TimeData timer) => AddUseCount();

    private void Use()
    {
        // TryTake has already paid the wallet when it returns true, so the flight below must not
        // pay again.
        if (!FreeCoinJar.TryTake())
            return;
        MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), CoinsPerUse, CollectButton);
        ShowState();
    }

    private void ShowState()
    {
        bool isLocked = Model.count != Unlimited && Model.currentCount < 1;
        if (isLocked)
            timeData.Activate();
        // Counts helpings used, not left: with 3 of 5 left it reads 2/5.
        uses.Label.Text = $"{Model.count - Model.currentCount}/{Model.count}";
        uses.Active = !isLocked && Model.count != Unlimited;
        CollectButton.ShowWaiting(isLocked);
    }
}
