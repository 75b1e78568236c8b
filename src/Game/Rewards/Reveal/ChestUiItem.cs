using Tovik.Game.App.Flights;

namespace Tovik.Game.Rewards.Reveal;

/// <summary>One slot of a reward reveal. It starts cleared. It only shows the reward: the caller grants it.</summary>
public class ChestUiItem : Widget
{
    /// <summary>How far below the slot's foot the count's slab hangs, as a share of the slot.</summary>
    private const float CountDrop = 0.08f;

    private readonly Image icon;
    private readonly Caption countText;

    public ChestUiItem(float size = 320)
    {
        (Width, Height) = (size, size);
        Add(new Sunburst(size * 1.6f));
        icon = Add(new Image(null, size * 0.66f).At(Anchors.Centre, 0, -size * 0.06f));
        countText = new Caption("", size * 0.27f);
        // Whatever page lies under the dim, the count reads on a slab of its own, a little below the icon's foot.
        var slab = new Panel(Tone.Purple, countText) { Padding = new Insets(28, 4, 28, 4 + PanelArt.Lip) };
        Add(slab.At(Anchors.Bottom, 0, size * CountDrop));
        Alpha = 0;
        LocalScale = Vector3.Zero;
        Active = false;
    }

    /// <summary>
    /// Set for a slot whose screen grants the loot only once every slot is shown: the counter then rises with that
    /// grant, and does not wait for these coins, which it has not been given yet.
    /// </summary>
    public bool IsGrantedAfter { get; init; }

    public ItemSO? itemSO { get; private set; }
    public int count { get; private set; }

    /// <summary>From the start of the pop until coins and brushes leave for their counter.</summary>
    protected virtual float FlightDelay => UIHelper.SnapSeconds + UIHelper.PunchSeconds + 0.05f;

    public Image GetIcon() => icon;

    public Label GetCountText() => countText;

    public void SetData(ItemSO item, int count)
    {
        itemSO = item;
        this.count = count;
        icon.Art = item.EnabledIcon;
        countText.Text = item.ItemEnumType switch
        {
            ItemType.coin => $"+{count}",
            ItemType.EndlessHeartTime => new ItemWithCount(item.ItemEnumType, count).GetCountForReward(),
            _ => $"x{count}",
        };
    }

    public void Activate()
    {
        Active = true;
        Alpha = 1;
        FeedbackController.Instance.ChestRewardFeedback.PlayFeedbacks();
        UIHelper.SnapIn(this);
        Tween.Call(FlightDelay, FlyToCounter, this);
    }

    public void Clear()
    {
        this.KillTweens();
        icon.Art = null;
        countText.Text = "";
        Alpha = 0;
        LocalScale = Vector3.Zero;
        Active = false;
    }

    private void FlyToCounter()
    {
        if (itemSO is { ItemEnumType: ItemType.coin or ItemType.Brush })
            MovementUi.Instance.CreateMovementObject(itemSO, count, icon, isBooked: !IsGrantedAfter);
    }
}

/// <summary>The second slot, whose icons leave a little sooner.</summary>
public sealed class chestOther(float size = 320) : ChestUiItem(size)
{
    protected override float FlightDelay => 0.2f;
}
