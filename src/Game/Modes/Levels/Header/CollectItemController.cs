/*
 * Pairs a target's icon with either a number or a tick in the same corner; SetItem picks which one
 * is active, and Highlight draws the eye to the icon for a moment.
 */
namespace Tovik.Game.Modes.Levels.Header;

/// <summary>A target's picture with the amount that is still missing, or a tick.</summary>
public sealed class CollectItemController : Widget
{
    public const float IconSize = 96;
    public const float ShineSeconds = 2;

    private readonly Caption ValueText = new Caption("", 56).Pinned(Anchors.BottomRight, -26, -26);
    private readonly TickMark CollectIcon = new TickMark().Pinned(Anchors.BottomRight, -26, -26);

    public CollectItemController() => this.Sized(128, 100).With(Icon, ValueText, CollectIcon);

    public Image Icon { get; } = new Image(null, IconSize).At(Anchors.Left, 4);
    public ItemSO? ItemSo { get; private set; }

    /// <summary>
    /// May be called again as the count falls. Zero and below both give the tick, so collecting
    /// more than was asked still reads as done.
    /// </summary>
    public void SetItem(Art? sprite, int value, ItemSO itemSO)
    {
        ItemSo = itemSO;
        Icon.Art = sprite;
        ValueText.Text = $"{value}";
        CollectIcon.Active = value < 1;
        ValueText.Active = value >= 1;
    }

    public void Highlight()
    {
        this.Bump(0.5f, 0.2f, vibrato: 10);
        Icon.Shines = true;
        After(ShineSeconds, () => Icon.Shines = false);
    }
}
