namespace Tovik.Game.Shop.Cards;

/// <summary>One line of a pack: its icon, with the count over the lower edge. Without a count the icon fills the tile.</summary>
public sealed class ShopItemWithCount : Widget
{
    private const float CountedIconShare = 0.8f;

    private readonly float size;
    private readonly Image iconSlot;
    private readonly Caption countText;

    public ShopItemWithCount(float size)
    {
        this.size = size;
        Width = size;
        Height = size;
        iconSlot = Add(new Image(null, size).At(Anchors.Top));
        countText = Add(new Caption("", size * 0.32f).Pinned(Anchors.Bottom, 0, -size * 0.14f));
    }

    public void SetItem(Art? icon, string count)
    {
        iconSlot.Art = icon;
        countText.Text = count;
        countText.Active = count != "";
        iconSlot.Sized(countText.Active ? size * CountedIconShare : size);
    }
}
