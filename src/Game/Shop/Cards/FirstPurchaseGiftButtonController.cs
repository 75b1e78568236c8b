/*
 * Builds a banner as wide as a shop row that shows the first purchase popup when tapped. The
 * constructor sets up the whole look.
 */
using Tovik.Game.App.Screens;

namespace Tovik.Game.Shop.Cards;

/// <summary>The shop's banner for the cake that comes with the first paid pack. It opens the popup about it.</summary>
public sealed class FirstPurchaseGiftButtonController : GameButton
{
    public FirstPurchaseGiftButtonController()
        : base(() => Ui.Show(UIType.FirstPurchaseGiftPopUp))
    {
        Name = "First Purchase Gift";
        Width = ShopTemplate.RowWidth;
        Height = 190;
        Face.Art = new CardArt(Tone.Orange, new(0.13f, 0.5f));
        Face.Shines = true;
        // The bottom padding is the panel's lip, which keeps the contents centred on the face
        // above it.
        Face.Padding = new Insets(30, 0, 40, PanelArt.Lip);
        var words = new Column(
            new Label("FIRST PURCHASE GIFT", Theme.Display(56, Tone.Orange.Edge)),
            new Label("A free cake with any paid pack!", Theme.Body(36))
        )
        {
            Spacing = 0,
            Stretch = Axes.X,
        };
        Face.Add(new Row(Picture, words, new Icon("wrapped-gift", 110)).Stretched());
    }

    /// <summary>
    /// Starts as a general cake; the widget is public, so its art can be changed from outside.
    /// </summary>
    public Image Picture { get; } = new(Theme.Icon("birthday-cake"), 200);
}
