using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Rewards.Wheel;

/// <summary>One slot's prize, upright when its wedge is at the top.</summary>
internal sealed class SpinWheelItem : Column
{
    private const float Radius = 285;
    private const float PictureSide = 136;

    /// <summary>A cake seen from above its side is flatter than a coin: its picture stands larger to cover as much.</summary>
    private const float CakeSide = 160;

    private readonly Image itemIcon = new(null, PictureSide);
    private readonly Caption itemCountTmp = new("", 54);

    public SpinWheelItem(float angle)
    {
        Spacing = -6;
        LocalAngles = new Vector3(0, 0, angle);
        Offset = Maths.Direction(angle - 90) * Radius;
        this.With(itemIcon, itemCountTmp);
    }

    /// <remarks>
    /// A cake stands in its slot without its plate, which would take the room of the cake itself, and a little larger,
    /// so that it reads as large as the coins and boosters beside it.
    /// </remarks>
    public void SetItemData(ItemSO item, int amount)
    {
        (itemIcon.Art, float side) = item.EnabledIcon is CakeArt cake
            ? (cake with { OnPlate = false }, CakeSide)
            : (item.EnabledIcon, PictureSide);
        itemIcon.Sized(side);
        itemCountTmp.Text = $"x{amount}";
    }

    public void Anim() => itemIcon.ShakeScale(new Vector3(0.1f), 0.25f, vibrato: 1, randomness: 0);
}
