/*
 * Shows the bank's coins against its capacity and sets whether the buy button it was handed can be
 * pressed. The constructor builds the bar and both tooltips once, and SetProgressBarForCoin then
 * rereads the bank and rewrites texts, bar, button and tooltips together. It runs when the popup
 * calls it and whenever the bank raises piggyUpdated, between creation and destruction.
 */
namespace Tovik.Game.Rewards.Piggy;

/// <summary>
/// The bank's progress inside its popup: the coins against the capacity, the half mark from which it can be bought and
/// the full mark, with a tooltip over the mark that counts now.
/// </summary>
public sealed class PiggyBankShopItem : Column
{
    private const float BarWidth = 760;
    private const float FillSeconds = 0.5f;

    private const float BarHeight = 84;
    private const float TooltipHeight = 80;
    private const float FullMarkInset = 30;

    private readonly ProgressBar coinProgress = new(BarWidth, BarHeight, Tone.Gold);
    private readonly Caption coinText = new("", 46);
    private readonly Heading titleText = new("Blast cakes and collect coins.", 44);
    private readonly Caption halfAmountText = new("", 40);
    private readonly Caption fullAmountText = new("", 40);
    private readonly Widget halfTooltip;
    private readonly Widget tooltipFull;
    private readonly Widget fullObject = new Badge("FULL", Tone.Red, 64);
    private readonly Widget progressParent;
    private readonly Widget actionButton;

    /// <summary>
    /// The button is laid out by the caller, not added to this column; only its Interactable and
    /// Greyness are driven from here.
    /// </summary>
    public PiggyBankShopItem(Widget actionButton)
    {
        this.actionButton = actionButton;
        Spacing = 26;
        halfTooltip = Tooltip(halfAmountText);
        tooltipFull = Tooltip(fullAmountText);
        coinProgress.Label.Active = false;
        coinProgress.Add(coinText.Pinned(Anchors.Centre));
        coinProgress.Add(fullObject);
        progressParent = new Widget(coinProgress, halfTooltip, tooltipFull)
        {
            Width = BarWidth,
            Height = TooltipHeight + BarHeight,
        };
        coinProgress.Pinned(Anchors.Bottom);
        this.With(titleText, progressParent);
    }

    private static PiggyBankData Bank => Saves.PiggyBank;

    /// <summary>From empty to the coins held, as the popup comes in.</summary>
    public void UiShowed()
    {
        // Emptying the bar first makes the tween run from 0, even if an earlier refresh had
        // already filled it.
        coinProgress.Value = 0;
        SetProgressBarForCoin();
    }

    public void SetProgressBarForCoin()
    {
        RootObjectPiggy row = Bank.CurrentLevel;
        coinText.Text = $"{Bank.Data.currentCount}/{row.maxCoinAmount}";
        halfAmountText.Text = $"{row.halfCoinAmount}";
        fullAmountText.Text = $"{row.maxCoinAmount}";
        coinProgress.MaxValue = row.maxCoinAmount;
        // A fill still running from an earlier call would compete with the new one for the same
        // value, so it is stopped first.
        coinProgress.KillTweens();
        coinProgress.ValueTo(Bank.Data.currentCount, FillSeconds);
        progressParent.Active = true;
        fullObject.Active = Bank.CheckIsFull();
        bool canBuy = Bank.CheckIsBiggerThanHalf();
        actionButton.Interactable = canBuy;
        actionButton.Greyness = canBuy ? 0 : 1;
        // Positions count from the bar's middle, hence the half width taken off: a half mark of
        // 300 in 1000 gives 228 - 380 = -152. BarWidth is a float and comes first, so the division
        // keeps its fraction.
        halfTooltip.LocalPosition = new(BarWidth * row.halfCoinAmount / row.maxCoinAmount - BarWidth / 2, 0, 0);
        tooltipFull.LocalPosition = new(BarWidth / 2 - FullMarkInset, 0, 0);
        TooltipControl();
    }

    /// <summary>The full mark once the half mark is passed, else the half mark.</summary>
    public void TooltipControl()
    {
        bool pastHalf = Bank.CheckIsBiggerThanHalf();
        halfTooltip.Active = !pastHalf;
        tooltipFull.Active = pastHalf;
    }

    /// <summary>
    /// The bank's event holds a reference to this widget, so the handler must come off again in
    /// OnDestroyed, or updates would reach a destroyed widget.
    /// </summary>
    protected override void OnCreated() => Bank.piggyUpdated += SetProgressBarForCoin;

    protected override void OnDestroyed() => Bank.piggyUpdated -= SetProgressBarForCoin;

    private static Widget Tooltip(Caption amount) =>
        new Column(
            new Row(new Icon("coin", 44), amount) { Spacing = 6 },
            new Image(GlyphArt.Play.On(Tone.Gold), 34) { LocalAngles = new(0, 0, 90) }
        )
        {
            Spacing = -4,
        }.Pinned(Anchors.Centre);
}
