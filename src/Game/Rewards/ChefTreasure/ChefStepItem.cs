using Tovik.Game.App.Flights;
using Tovik.Game.Shop.Buttons;

namespace Tovik.Game.Rewards.ChefTreasure;

/// <summary>
/// One step of the chain on a screen: its rewards, its claim in the shop's price block (a price, a video or free), a
/// lock while it is not next in line, and a flight of its rewards once claimed.
/// </summary>
public sealed class ChefStepItem : Widget
{
    private const float ButtonHeight = 110;
    private const string LockedText = "Claim previous offer to unlock";
    private const string LoadingText = "LOADING";
    private const string EmptyPriceText = "Free";

    /// <summary>The price waits this long after the catalogue is ready before it can be used.</summary>
    private const float PriceReadyDelay = 2;

    /// <summary>How far above its step a reward starts its flight.</summary>
    private const float FlightRise = 200;

    private readonly ChefLayout layout;
    private readonly Row ItemCreateArea = new() { Spacing = 18 };
    private const string VideoPlacement = "ChefTreasureItem";

    private readonly PurchaseButtonGroup claimSlot = new(300, ButtonHeight)
    {
        LoadingText = LoadingText,
        EmptyPriceText = EmptyPriceText,
        ReadyDelay = PriceReadyDelay,
    };
    private readonly Widget claimSlots;
    private readonly Image UnlockIcon = new(GlyphArt.Check.On(Tone.Green), 120);
    private readonly Icon lockIcon = new Icon("locked", 64).Pinned(Anchors.BottomRight, -6, -10);
    private readonly GameButton lockedCover;
    private bool islock;

    public ChefStepItem(ChefLayout layout, TreasureItem step, Tone background)
    {
        this.layout = layout;
        treasureItem = step;
        (Width, Height) = (layout.ItemSize.X, layout.ItemSize.Y);
        Art = new PanelArt(background);
        claimSlots = new Widget(claimSlot, UnlockIcon) { Width = 300, Height = ButtonHeight };
        claimSlots.Add(lockIcon);
        var body = layout.IsFullRow
            ? (Widget)new Row(ItemCreateArea, claimSlots) { Spacing = 40 }
            : new Column(ItemCreateArea, claimSlots) { Spacing = 30 };
        Add(body.Pinned(Anchors.Centre));
        lockedCover = Add(new GameButton(TextFeedback) { Name = "Locked" }.Stretched());
        SetItem(step);
    }

    public TreasureItem treasureItem { get; private set; }

    public void SetItem(TreasureItem step)
    {
        treasureItem = step;
        ItemCreateArea.DestroyChildren();
        foreach (ItemWithCount line in step.rewards)
            ItemCreateArea.Add(
                new Column(new Image(line.GetIcon(), 100), new Caption($"{line.Count}", 44)) { Spacing = 2 }
            );
        UnlockIcon.Active = false;
        claimSlot.Active = step.claimType is TreasureItem.Paid or TreasureItem.Video or TreasureItem.Free;
        if (step.claimType == TreasureItem.Paid && step.productId is { } productId)
            claimSlot.SetButton(productId, OnBought, step.rewards);
        else if (claimSlot.Active)
            claimSlot.SetTerms(
                new PackTerms
                {
                    IsFree = step.claimType == TreasureItem.Free,
                    Videos = step.claimType == TreasureItem.Video ? 1 : 0,
                    VideoPlacement = VideoPlacement,
                    Rewards = step.rewards,
                    GrantsItself = Claim,
                },
                (_, _) => { }
            );
    }

    /// <summary>A locked step says so when tapped, and grants nothing.</summary>
    public void SetLockState(bool status)
    {
        islock = status;
        lockIcon.Active = status;
        claimSlots.Interactable = !status;
        lockedCover.Active = status;
    }

    /// <summary>The step has just been claimed: its button gives way to a tick.</summary>
    public void UnlockIconStatus(bool status)
    {
        claimSlot.Active = false;
        UnlockIcon.Active = status;
    }

    /// <summary>
    /// Each reward lifts off the step. The coins of a free or video step fly on to the coin counter, which holds them
    /// back until they land, though the claim has already paid them; a bought step's thank-you popup has flown its own.
    /// </summary>
    public void RewardAnimFeedback(Widget over)
    {
        var rewards = ItemCreateArea.Children.OfType<Widget>().Zip(treasureItem.rewards);
        foreach ((Widget icon, ItemWithCount line) in rewards)
        {
            Widget copy = over.Add(new Image(icon.Find<Image>()?.Art, 100));
            copy.Position = icon.Position + new Vector3(0, -FlightRise, 0);
            if (FliesToCounter(line))
            {
                MovementUi.Instance.CreateMovementObject(Items.Of(ItemType.coin), line.Count, copy);
                copy.Destroy();
                continue;
            }
            copy.SetScale(0.8f);
            copy.PunchScale(0.25f, 0.2f, vibrato: 10);
            copy.LocalMoveYTo(layout.FlightTo, 1).Delayed(0.5f).Then(() => copy.Active = false);
        }
    }

    private bool FliesToCounter(ItemWithCount line) =>
        line is { ItemEnumType: ItemType.coin, Count: > 0 } && treasureItem.claimType != TreasureItem.Paid;

    private void TextFeedback()
    {
        if (FindAbove<ChefTreasureScreen>() is not { } screen)
            return;
        (float from, float to) = IsThirdOfMany() && layout.ThirdStepText is { } lower ? lower : layout.Text;
        Caption text = screen.Add(new Caption(LockedText, 50).At(Anchors.Centre));
        text.LocalPosition = new(0, from, 0);
        text.LocalMoveYTo(to, 1).Then(text.Destroy);
    }

    /// <summary>
    /// A step that sells the same pack as the last row of a full column, with more steps waiting behind it. Steps are
    /// told apart by their pack alone, so every step without one counts as the last row's when that has none either.
    /// </summary>
    private bool IsThirdOfMany() =>
        ChefsTreasureManager.Instance.items is { Count: > ChefLayout.VisibleRows } steps
        && steps[ChefLayout.VisibleRows - 1].localProduct == treasureItem.localProduct;

    /// <summary>A free step, or a video's reward: the lines and the chain's step go in one frame.</summary>
    private void Claim(Shop.IAPManagerV2.Obtained claimed)
    {
        if (islock)
            return;
        InventoryManager.Instance.AddItems([.. treasureItem.rewards]);
        ChefsTreasureManager.Instance.Claimed(treasureItem.rewards, layout.ReportsReward, layout.ReportsStep);
        claimed(null, [.. treasureItem.rewards]);
    }

    private void OnBought(Shop.IAPManagerV2.PurchaseRecord? record, ItemWithCount[] lines) =>
        ChefsTreasureManager.Instance.Bought(record, lines, layout.ReportsReward, layout.ReportsStep);
}
