using Tovik.Game.Play.Header;
using Tovik.Game.Services.LiveOps;

namespace Tovik.Game.Shop.Offers;

/// <summary>A live offer's small button: its picture and its time left, or its title. A tap opens its popup.</summary>
public sealed class LiveOpsIAPButtonUI : GameButton
{
    private const float Side = 150;
    private const float TimerHeight = 50;

    /// <summary>How far below the picture the countdown's pill hangs its middle.</summary>
    private const float TimerDrop = 4;

    /// <summary>How far the countdown's pill reaches below the button's box.</summary>
    public const float TimerReach = TimerHeight / 2 + TimerDrop;

    private readonly Image _icon = new(null, Side);
    private readonly Caption _timeLeftText = new("", 34);
    private readonly Widget _timeLeftParent;
    private readonly ActiveOffer _offer;
    private readonly bool _showTimeLeft;

    /// <param name="onRailTile">
    /// In the game's header the button stands on its neighbours' tile, at their size: a bare picture there reads as
    /// decoration on the table, and a larger one takes a line of the rail to itself.
    /// </param>
    public LiveOpsIAPButtonUI(ActiveOffer offer, bool forceDisableTitle, bool onRailTile = false)
        : base(null)
    {
        _offer = offer;
        Name = $"Offer {offer.StoreItem.ProductId}";
        Width = Height = Side;
        Clicked = () => LiveOpsIAPPopUpActivator.Instance.ShowOffer(_offer);
        _timeLeftParent = new Widget(_timeLeftText) { Art = new PanelArt(Tone.Red with { Glossy = false }, 50) }
            .Sized(Side * 1.05f, TimerHeight)
            .Pinned(Anchors.Bottom, 0, TimerDrop);
        if (onRailTile)
            RailTile.Seat(this, _icon, _timeLeftParent);
        Face.With(_icon, _timeLeftParent);
        MyOfferUI look = offer.StoreItem.OfferUI!;
        _showTimeLeft = look.ShowTimer;
        if (!_showTimeLeft)
            _timeLeftText.Text = look.Title;
        _timeLeftParent.Active = !forceDisableTitle;
        if (look.FloatingButtonImage is { } picture)
            Outside.LiveOps.LoadPicture(picture, art => _icon.Art = art ?? _icon.Art);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_showTimeLeft)
            _timeLeftText.Show(OfferTime.OnButton(_offer.SecondsLeft));
    }
}
