/*
 * Lays out a section's heading as a picture and a title between two stretching rules; SetRow fills
 * in both.
 */
namespace Tovik.Game.Shop.Cards;

/// <summary>The title of a section of the shop, between two rules.</summary>
public sealed class RowSeperator : Row
{
    private readonly Image imageSlot = new(null, 84);
    private readonly Caption titleSlot = new("", 66);

    public RowSeperator()
    {
        Width = ShopTemplate.RowWidth;
        Height = 96;
        Spacing = 20;
        this.With(Rule(), imageSlot, titleSlot, Rule());
    }

    /// <param name="imageObject">A remote picture, or none.</param>
    public void SetRow(string title, string? imageObject)
    {
        titleSlot.Text = title.ToUpperInvariant();
        // The slot is shown before the picture has been delivered; until the callback sets it, the
        // slot keeps the art it had, at first none.
        imageSlot.Active = imageObject is not null;
        if (imageObject is not null)
            Outside.LiveOps.LoadPicture(imageObject, picture => imageSlot.Art = picture);
    }

    private static Widget Rule() =>
        new()
        {
            Art = new RoundedArt(5),
            Height = 10,
            Stretch = Axes.X,
            Alpha = 0.7f,
        };
}
