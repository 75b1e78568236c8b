namespace Tovik.Game.Rewards.Wheel;

/// <summary>One slot's prize, upright when its wedge is at the top.</summary>
internal sealed class SpinWheelItem : Column
{
    private const float Radius = 285;

    private readonly Image itemIcon = new(null, 136);
    private readonly Caption itemCountTmp = new("", 54);

    public SpinWheelItem(float angle)
    {
        Spacing = -6;
        LocalAngles = new Vector3(0, 0, angle);
        Offset = Maths.Direction(angle - 90) * Radius;
        this.With(itemIcon, itemCountTmp);
    }

    public void SetItemData(ItemSO item, int amount)
    {
        itemIcon.Art = item.EnabledIcon;
        itemCountTmp.Text = $"x{amount}";
    }

    public void Anim() => itemIcon.ShakeScale(new Vector3(0.1f), 0.25f, vibrato: 1, randomness: 0);
}
