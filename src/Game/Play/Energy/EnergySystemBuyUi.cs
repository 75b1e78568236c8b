/*
 * Offers plates for coins, for a video or for nothing, and passes the chosen amount to
 * EnergySystemSceneUi, which credits and saves it. OnShown rereads the price, the amounts and the
 * free refill's state at each showing, as they change between visits. The three choices end in
 * Give.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Play.Coins;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.Refills;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Play.Energy;

/// <summary>More plates: once for free, and from then on for a video or for coins.</summary>
public sealed class EnergySystemBuyUi : RefillPopup
{
    private readonly CoinPriceButton coinButton;
    private readonly RefillChoice forCoins;
    private readonly RefillChoice forVideo;
    private readonly RefillChoice forFree;

    public EnergySystemBuyUi()
        : base(UIType.EnergyBuyUi, "More Plates", EnergyCounter.Plate)
    {
        Description.Text = "Every piece takes a plate. They come back with time.";
        coinButton = new CoinPriceButton(BuyForCoins);
        forCoins = new(coinButton);
        forVideo = new(new MyRVButton("Watch", "buy_more_plates", () => Give(Energy.rvEnergyGiveCount)).Named("Video"));
        // The free refill is heard as its plates come, like the video's, without a click first.
        forFree = new(new TextButton("FREE", Tone.Green, TakeFreeRefill) { Silent = true });
        Choices.With(forCoins, forVideo, forFree);
        OnBackdropTap(Hide);
    }

    private static EnergyData Energy => Saves.Energy.Data;

    private static int Price => EnergySystemSceneUi.Price;

    /// <summary>
    /// Does nothing unless the game is being played, so a resume that calls it in another state
    /// opens no popup.
    /// </summary>
    public override void Show()
    {
        if (gsm.CurrentState == GameState.Playing)
            base.Show();
    }

    public override PlayPause Pauses => PlayPause.ThenPlay;

    protected override void OnShown()
    {
        EnergySystemSceneUi.Instance?.OpenEventEnergyUi();
        // Undoes the listener that BuyForCoins adds, or later resumes would open the popup again.
        Channels.Current.onResumeEvent.RemoveListener(Show);
        FeedbackController.Instance.ButtonClick.PlayFeedbacks();
        coinButton.ShowPrice(Price);
        forCoins.Amount.Text = $"+{Energy.coinEnergyGiveCount}  Plates";
        forVideo.Amount.Text = $"+{Energy.rvEnergyGiveCount} Plates";
        // The flag turns true once the free refill is taken, so the video stands in for it from
        // then on and the two are not offered together.
        forVideo.Active = Energy.isFree;
        forFree.Amount.Text = $"+{Energy.firstPlateCount} Plates";
        forFree.Active = !Energy.isFree;
    }

    protected override void OnHiding() => EnergySystemSceneUi.Instance?.CloseEnergyUi();

    private void BuyForCoins()
    {
        // Without enough coins the popup makes way for the shop, which pauses the game, and waits
        // for the resume to come back with the purchase still open to the player.
        if (!Wallet.CanPay(Price))
        {
            Hide();
            InGameUIController.BuyUiOpen();
            Channels.Current.onResumeEvent.AddListener(Show);
            return;
        }

        // Paying may raise the price step in the energy data without saving it; the save comes
        // with the plates that Give hands over, so the two belong together.
        EnergySystemSceneUi.PayForPlates();
        Give(Energy.coinEnergyGiveCount);
    }

    private void TakeFreeRefill()
    {
        EnergySystemSceneUi.UseFreeRefill();
        Give(Energy.firstPlateCount);
    }

    /// <summary>
    /// Hides first, because hiding switches the counter's add badge on, while the grant's routine
    /// switches it off during the flight.
    /// </summary>
    private void Give(int plates)
    {
        Hide();
        FeedbackController.Instance.EnergyBuyUi.PlayFeedbacks();
        EnergySystemSceneUi.Instance?.GiveRewardWithButton(plates);
    }
}
