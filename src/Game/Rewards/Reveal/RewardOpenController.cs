using Tovik.Game.App.Flights;
using Tovik.Game.Play.Coins;

namespace Tovik.Game.Rewards.Reveal;

/// <summary>
/// The reward reveal over all popups: open it, <see cref="Clear"/>, <see cref="SetData"/>, <see cref="Activate"/>, and
/// close it again. Callers may fade it; it opens at full alpha.
/// </summary>
public sealed class RewardOpenController : Widget, ISettles
{
    /// <summary>The seconds that revealed coins take to reach the counter.</summary>
    public const float CounterDelay = 1.2f;

    private const float SlotSize = 400;
    private const float PopDelay = 0.1f;
    private const float ShownSeconds = 2;
    private const float FadeSeconds = 0.25f;

    private readonly Dimmer backdrop = new();
    private readonly Widget OtherSlot;

    public RewardOpenController()
    {
        Stretch = Axes.Both;
        BlocksPointer = true;
        Active = false;
        OtherSlot = new Widget(otherUI).Sized(SlotSize).Hidden();
        this.With(
            backdrop,
            new TitleRibbon("You Got").At(Anchors.Centre, 0, -420),
            new Row(new Widget(chestUi).Sized(SlotSize), OtherSlot) { Spacing = 60 }
        );
    }

    public static RewardOpenController Instance => World.Current.Get<RewardOpenController>();

    public ChestUiItem chestUi { get; } = new(SlotSize);
    public chestOther otherUI { get; } = new(SlotSize);

    public bool IsSettled => false;

    private static ItemSO brushSO => Items.Of(ItemType.Brush);

    /// <summary>Pays and saves at once, and shows it.</summary>
    public void PayCoins(int amount, EconomyTop source, Action? then = null, float seconds = ShownSeconds)
    {
        Wallet.Earn(amount, source, CounterDelay);
        Present(Items.Of(ItemType.coin), amount, then, seconds);
    }

    /// <summary>The whole reveal of something already granted: it pops in, stays a while, calls back and fades.</summary>
    public void Present(ItemSO item, int count, Action? then = null, float seconds = ShownSeconds)
    {
        Clear();
        SetData(item, count);
        this.KillTweens();
        OpenRewardstatus(true, otherSlotStatus: false);
        Alpha = 1;
        After(PopDelay, Activate);
        After(PopDelay + seconds, () =>
        {
            this.FadeTo(0, FadeSeconds).Then(() => OpenRewardstatus(false, otherSlotStatus: false));
            then?.Invoke();
        });
    }

    public void OpenRewardstatus(bool status, bool otherSlotStatus)
    {
        if (status && !Active)
        {
            this.KillTweens();
            Alpha = 1;
            backdrop.Alpha = 0;
            backdrop.FadeTo(UIHelper.BackdropAlpha, 0.15f);
        }
        else if (!status)
            otherUI.Clear();
        Active = status;
        OtherSlotStatus(otherSlotStatus);
    }

    public void OtherSlotStatus(bool status) => OtherSlot.Active = status;

    public void Clear() => chestUi.Clear();

    public void SetData(ItemSO item, int count) => chestUi.SetData(item, count);

    public void Activate() => chestUi.Activate();

    /// <summary>Puts brushes into the second slot.</summary>
    public void OtherSlotSettings(int amount) => otherUI.SetData(brushSO, amount);

    public void OtherSlotActivate() => otherUI.Activate();

    public void MoveBrushReward(int amount) =>
        MovementUi.Instance.CreateMovementObject(brushSO, amount, otherUI.GetIcon());

    protected override void OnEnteredWorld() => World.Current.Provide(this);
}
