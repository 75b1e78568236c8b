namespace Tovik.Game.Data.Inventory;

/// <summary>
/// Draws the pictures that the item table names. The pictures are the look's, which the saves may not name, so the
/// frame hands them over as it puts the world together.
/// </summary>
public sealed class ItemPictures
{
    public Func<string, Art> Of { get; set; } = _ => SolidArt.Instance;
}
