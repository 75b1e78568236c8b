using Tovik.Game.App.Hints;
using Tovik.Game.Rewards;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>One side of a pass row: its reward slots on a tile, a tick once claimed, and the tooltip that says why not.</summary>
public sealed class RewardSide : Widget
{
    public const int Slots = 2;
    private const float IconSize = 120;

    private readonly Row icons = new() { Spacing = 16 };
    private readonly Image ClaimedIcon = new(GlyphArt.Check.On(Tone.Green), 96);
    private readonly Image Overlay = new(new PanelArt(Tone.Muted)) { Color = Color.White.WithAlpha(0.55f) };
    private readonly ToolTipController Tooltip = new();
    private readonly Tone tone;

    public RewardSide(string name, Tone tone, Action tapped)
    {
        this.tone = tone;
        (Width, Height) = (330, 220);
        Art = new PanelArt(tone, 36);
        this.With(
            icons.Pinned(Anchors.Centre),
            Overlay.Stretched(),
            ClaimedIcon.Pinned(Anchors.Centre),
            new GameButton(tapped) { Name = name, Silent = true }.Stretched(),
            Tooltip
        );
    }

    public Icon lockIcon { get; } = new Icon("locked", 76).Pinned(Anchors.TopRight, -34, 34);

    public void SetRewards(IEnumerable<RemoteItemWithCount> lines)
    {
        icons.DestroyChildren();
        foreach (RemoteItemWithCount line in lines.Take(Slots))
            icons.Add(new RewardTile(Icon(line), CountText(line), IconSize) { Name = $"{line.ItemEnumType}" });
    }

    /// <summary>A chest shows the chest that the claim opens, and the metal chest when that one has no picture.</summary>
    public static Art? Icon(RemoteItemWithCount line) =>
        line.ItemEnumType == ItemType.Chest
            ? PassRewards.ChestOf(line.chestId)?.Icon ?? DefaultChest.Icon
            : line.GetIcon();

    private static ChestSO DefaultChest => ChestManager.Instance.GetChestSOById(ChestNames.DgMetal);

    /// <summary>The tick and the dimming of a claimed side.</summary>
    public void ActiveCheckMask(bool claimed)
    {
        ClaimedIcon.Active = claimed;
        Overlay.Active = claimed;
        Art = new PanelArt(claimed ? Tone.Quiet : tone, 36);
    }

    public void ShowTooltip(string text)
    {
        Tooltip.SetText(text);
        Tooltip.Active = false;
        Tooltip.Active = true;
    }

    /// <summary>The icons that fly off when the side is claimed.</summary>
    public IEnumerable<RewardTile> Tiles => icons.Children.OfType<RewardTile>();

    /// <summary>Coins count as "x250", cakes and chests show no count, everything else "+2".</summary>
    public static string CountText(ItemWithCount line) =>
        line.ItemEnumType switch
        {
            ItemType.coin => $"x{line.Count}",
            ItemType.Cake or ItemType.Chest => "",
            _ => $"+{line.Count}",
        };
}
