/*
 * Builds a popup with a cake, its name and a few words, which the frame, the button or a tap on
 * the backdrop closes. The constructor lays it out with a general cake and no name; OnShown then
 * fills in the gift from LiveOpsManager.
 */
using Tovik.Game.App.Screens;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Shop.LiveOps;

namespace Tovik.Game.Shop;

/// <summary>Shows the cake that comes with the first paid pack.</summary>
public sealed class FirstPurchaseBonusInfoPopUp : PopupScreen
{
    private readonly Image CakeIcon = new(Theme.Icon("birthday-cake"), 540);
    private readonly Heading CakeNameText = new("", 76);

    public FirstPurchaseBonusInfoPopUp()
        : base(UIType.FirstPurchaseGiftPopUp)
    {
        Popup(
            "Your Gift",
            Hide,
            new Showcase(CakeIcon, 500).With(new ParticleWidget(Celebrations.Twinkles)),
            CakeNameText,
            new Paragraph("Take any pack with a price, and this cake joins your table for free!"),
            new TextButton("Yummy!", Tone.Green, Hide)
        );
        OnBackdropTap(Hide);
    }

    protected override void OnShown()
    {
        var gift = LiveOpsManager.Instance.GetFirstPurchaseGift();
        CakeNameText.Text = gift?.Name.ToUpperInvariant() ?? "";
        // With no gift, or a cake the catalogue lacks, the picture already there stays, while a
        // missing gift blanks the name.
        CakeIcon.Art = CakeCatalogue.Find(gift?.CakeId)?.Icon ?? CakeIcon.Art;
    }
}
