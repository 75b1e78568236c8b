/*
 * Builds the common card of the shield's popups and leaves the wording and the reactions to
 * subclasses. The constructor lays out one fixed column, and a subclass then fills the text, shows
 * the progress bar if it needs one, and overrides Close and OnWatched.
 */
using Tovik.Game.Ads.Buttons;
using Tovik.Game.App.Screens;
using Tovik.Game.Shop;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Ads.Shield;

/// <summary>The card of the shield's offer, end and info screens: the shield, a text, a video, and ad removal.</summary>
public abstract class ShieldScreen : InterruptingPopup
{
    /// <summary>
    /// Close and OnWatched are virtual, so the handlers bound here reach a subclass's override
    /// although its own constructor has not run yet.
    /// </summary>
    protected ShieldScreen(UIType type, string title, Art shield)
        : base(type)
    {
        AdButton = new MyRVButton("", "ad_shield", OnWatched) { Silent = false }
            .Named("Watch")
            .Stretched(Axes.X);
        singlePurchaseButton = new(IAPManagerV2.NoAdsProductId, "Remove Ads", Tone.Green, Theme.Icon("no-ads"))
        {
            Stretch = Axes.X,
            onCompletedEvent = NoAdsPurchased,
        };
        Picture = new Showcase(new Image(shield, 340), 380);
        Popup(title, Close, Picture, descText, RvCountBar, AdButton, singlePurchaseButton);
        OnBackdropTap(Close);
    }

    protected static AdShield Shield => Saves.AdShield.Data;
    protected static AdShieldManager Manager => AdShieldManager.Instance;

    protected Widget Picture { get; }
    protected Paragraph descText { get; } = new("");
    protected ProgressBar RvCountBar { get; } = new ProgressBar(600).Hidden();
    protected MyRVButton AdButton { get; }
    protected SinglePurchaseButton singlePurchaseButton { get; }

    protected static string Big(int number) => $"<size=200%><color=#FF5454>{number}</color></size>";

    /// <summary>
    /// Big closes the tags it opens, so both endings must still close the outer size and colour.
    /// </summary>
    protected static string BlockedText(int blocked, bool offersRemoval) =>
        $"You have disabled<color=#FF5454> <size=200%>{Big(blocked)}"
        + (
            offersRemoval
                ? "</size> </color>ads. Remove ads forever to enjoy Sixth Slice ads-free!"
                : "</size> </color>ads. Watch another RV to keep blocking more ads."
        );

    protected virtual void Close() => Hide();

    /// <summary>
    /// Does nothing here: a subclass that offers a video gives its reward in an override.
    /// </summary>
    protected virtual void OnWatched() { }

    protected override void OnShown()
    {
        base.OnShown();
        FeedbackController.Instance.SpecialOffer.PlayFeedbacks();
    }

    /// <summary>
    /// Calls Hide and not Close, so whatever a subclass does on closing is left out after a
    /// purchase.
    /// </summary>
    private void NoAdsPurchased()
    {
        Hide();
        Manager.ButtonsCheckAlls();
        Manager.StopTimer();
    }
}
