using Tovik.Game.App.Flights;
using Tovik.Game.App.Screens;

namespace Tovik.Game.Play.Refills;

/// <summary>
/// The popup that sells more of what has run out: the thing itself, a few words, the ways to pay and perhaps an offer.
/// </summary>
public abstract class RefillPopup : PopupScreen
{
    protected RefillPopup(UIType type, string title, Art? picture = null)
        : base(type)
    {
        Picture = new Image(picture, 280);
        Frame = new PopupFrame(title, Close, new Showcase(Picture, 380), Description, Choices);
        Content.With(
            new Column(Frame, Offer.Hidden()) { Spacing = 36 }.At(Anchors.Centre, 0, 60),
            MoneyTextController.OverHeader()
        );
    }

    public override bool IsSettled => base.IsSettled && !Offer.IsTweening;

    protected PopupFrame Frame { get; }
    protected Image Picture { get; }
    protected Paragraph Description { get; } = new("");

    /// <summary>Holds the buttons, side by side.</summary>
    protected Row Choices { get; } = new Row().Stretched(Axes.X);

    protected OfferBanner Offer { get; } = new();

    /// <summary>The player leaves without buying.</summary>
    protected virtual void Close() => Hide();

    protected override void PlayEntrance()
    {
        Offer.Conceal();
        base.PlayEntrance();
    }

    protected override void OnEntered() => Offer.Enter();
}
