/*
 * Runs a live offer's popup; a derived layout supplies only its screen type, picture size and the
 * popup kinds it covers. For picks the layout by kind, then Show(offer, source) fills the widgets,
 * opens the screen and reports the opening. PlayEntrance may hold the card back until a full
 * background has loaded. One instance serves offer after offer, so _offer, reports and
 * waitsForBackground describe the latest showing.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Rewards;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>
/// A live offer's popup: its title, picture, time left, discount and reward lines, with its price button. Each layout
/// shows the offers whose popup kinds it covers.
/// </summary>
public abstract class LiveOpsIAPPopUpUI : PopupScreen
{
    /// <summary>A full background stands behind the card, larger than the screen is wide.</summary>
    private const float FullBackgroundSide = 1300;

    private readonly IapPopUpType[] covers;
    private readonly PopupFrame frame;
    private readonly Heading _sublineText = new("", 44);
    private readonly Image _image;
    private readonly Widget _timeLeftParent;
    private readonly Caption _timeLeftText = new("", 44);
    private readonly Badge _discountParent = new("", Tone.Red, 110);
    private readonly Row rewardRow = new() { Spacing = 30 };
    private readonly LiveOpsIAPPopUpUIActionButton actionButton = new();
    private readonly Image _fullBackground = new(null, FullBackgroundSide);
    private ActiveOffer? _offer;
    /// <summary>
    /// True from when PlayEntrance hides the card until its background is answered for or the popup
    /// hides.
    /// </summary>
    private bool waitsForBackground;
    /// <summary>
    /// Null until the first Show and replaced at each one, because its IsBought flag belongs to a
    /// single showing.
    /// </summary>
    private OfferReports? reports;

    protected LiveOpsIAPPopUpUI(UIType type, float pictureSide, params IapPopUpType[] covers)
        : base(type)
    {
        this.covers = covers;
        _image = new Image(null, pictureSide);
        _timeLeftParent = new Row(new Icon("hourglass-not-done", 50), _timeLeftText)
        {
            Spacing = 10,
            Art = new PanelArt(Tone.Quiet, 60),
            Padding = new Insets(26, 10, 26, 14),
        };
        frame = Popup(
            "",
            CloseButtonClicked,
            _sublineText,
            new Widget(new Showcase(_image, pictureSide + 40), _discountParent)
            {
                Width = pictureSide + 40,
                Height = pictureSide + 40,
            },
            rewardRow,
            _timeLeftParent,
            actionButton
        );
        frame.Body.Spacing = 26;
        // Added after the card but moved to the first sibling, so that the card is drawn over it.
        Content.Add(_fullBackground.At(Anchors.Centre)).SiblingIndex = 0;
        OnBackdropTap(CloseButtonClicked);
        // A claim without money hides the popup directly, not through CloseButtonClicked, so it is
        // not reported as abandoned.
        actionButton.Claimed += Hide;
        // The field is read when the purchase arrives, so this one subscription reports to the
        // showing of that moment.
        actionButton.Bought += (record, items) => reports?.Completed(record.TransactionId, items);
    }

    public override PlayPause Pauses => PlayPause.OnMenuOrBoard;

    /// <summary>
    /// While the background loads no entrance has begun, so the base's answer alone could call a
    /// still invisible popup settled.
    /// </summary>
    public override bool IsSettled => base.IsSettled && !waitsForBackground;

    /// <summary>The layout that shows this offer's kind of popup, or none.</summary>
    public static LiveOpsIAPPopUpUI? For(ActiveOffer offer) =>
        Ui
            .All.OfType<LiveOpsIAPPopUpUI>()
            .FirstOrDefault(popup => popup.covers.Contains(offer.StoreItem.OfferUI!.OfferUIType));

    /// <summary>
    /// Hides without calling Closed on the reports, so a popup put away by code does not count as
    /// abandoned by the player.
    /// </summary>
    public static void HideAll()
    {
        foreach (LiveOpsIAPPopUpUI popup in Ui.All.OfType<LiveOpsIAPPopUpUI>().Where(popup => popup.Status))
            popup.Hide();
    }

    public void Show(ActiveOffer offer, string source)
    {
        // Set before the screen opens, since PlayEntrance and OnFrame both read it.
        _offer = offer;
        MyOfferUI look = offer.StoreItem.OfferUI!;
        FeedbackController.Instance.SpecialOffer.PlayFeedbacks();
        frame.Title.Text = look.Title.ToUpperInvariant();
        _sublineText.Text = look.SubTitle;
        _sublineText.Active = look.SubTitle != "";
        _timeLeftParent.Active = look.ShowTimer;
        _discountParent.Active = look.Discount >= 1;
        _discountParent.Label.Text = $"{look.Discount}%";
        DisplayReward(offer);
        if (look.Image is { } picture)
            Outside.LiveOps.LoadPicture(picture, art => _image.Art = art ?? _image.Art);
        actionButton.SetDisplay(offer.StoreItem, offer);
        // The previous offer may have left its background on; BackgroundArrived turns it on again
        // for an offer that has one.
        _fullBackground.Active = false;
        Show();
        // Opened has to come before Closed or Completed, as it loads the mission and attempt
        // numbers they send. A second showing of the same run goes out as attempt 2.
        reports = new OfferReports(offer, source);
        reports.Opened();
    }

    /// <summary>An offer with a full background comes in only once its picture has arrived.</summary>
    protected override void PlayEntrance()
    {
        if (_offer?.StoreItem.OfferUI?.Full_Background is not { } picture)
        {
            base.PlayEntrance();
            return;
        }
        (waitsForBackground, Backdrop.Alpha) = (true, 0);
        // Scale 0 here and the clear backdrop keep the popup out of sight until BackgroundArrived
        // plays the entrance.
        Content.SetScale(0);
        // Kept for the callback, which compares it with _offer to tell whether the popup has moved
        // on to another offer.
        ActiveOffer shown = _offer;
        Outside.LiveOps.LoadPicture(picture, art => BackgroundArrived(shown, art));
    }

    private void BackgroundArrived(ActiveOffer shown, Art? art)
    {
        // A late picture is dropped if another offer took the popup over, or if OnHiding cleared
        // the flag in the meantime.
        if (shown != _offer || !waitsForBackground)
            return;
        waitsForBackground = false;
        if (art is not null)
            (_fullBackground.Art, _fullBackground.Active) = (art, true);
        // Plays even when no art came; otherwise the card would stay at scale 0.
        base.PlayEntrance();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // OfferTime.OnPopup counts negative seconds as zero, so an offer that runs out while open
        // reads 00:00:00.
        if (_offer is { StoreItem.OfferUI.ShowTimer: true } offer)
            _timeLeftText.Show(OfferTime.OnPopup(offer.SecondsLeft));
    }

    protected override void OnHiding()
    {
        // Makes a background still on its way return early instead of playing the entrance of a
        // hidden popup.
        waitsForBackground = false;
        if (!Saves.Core.Data.isTutorialComplete)
            Ui.Hide(UIType.InGameUI);
    }

    private void DisplayReward(ActiveOffer offer)
    {
        rewardRow.DestroyChildren();
        foreach (ItemWithCount line in LiveOpsMapper.MapToItemWithCount(offer.StoreItem.Reward))
        {
            // A player who already has ad removal is not shown it as a reward; the offer's other
            // lines stay.
            if (line.ItemEnumType == ItemType.NoAds && Saves.Core.Data.NoAds)
                continue;
            rewardRow.Add(
                new Column(new Image(line.GetIcon(), 110), new Caption(line.GetCountForReward(), 44)) { Spacing = 4 }
            );
        }
    }

    /// <summary>
    /// Serves the close button and the backdrop tap. Closed itself checks IsBought, so closing
    /// after a purchase reports nothing.
    /// </summary>
    private void CloseButtonClicked()
    {
        Hide();
        reports?.Closed();
    }
}
