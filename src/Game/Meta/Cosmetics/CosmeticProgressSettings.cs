using Tovik.Game.App.Screens;
using Tovik.Game.Rewards.Chests;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// The level-up chest's step toward the next special cosmetic, counted as the chest was owed: its picture and a bar of
/// steps. A step that has reached the count holds the chest until the popup that offers the item is closed.
/// </summary>
public sealed class CosmeticProgressSettings : IChestProgress
{
    private const float PopupDelay = 0.5f;

    public ChestStep? Step(Action openAll)
    {
        CosmeticManager cosmetics = CosmeticManager.Instance;
        if (cosmetics.ShownProgress() is not ((CosmeticData item, bool reached)))
            return null;
        var area = new Panel(Tone.Cream, Area(item)) { Width = 760 };
        if (reached)
            cosmetics.After(PopupDelay, () => ShowUI(area, openAll));
        return new ChestStep(area, reached);
    }

    public void Advance() => CosmeticManager.Instance.AdvanceSpecial();

    private static Row Area(CosmeticData item)
    {
        var slider = new ProgressBar(420, 64);
        slider.ShowCount(item.Data.CurrentValue, item.Data.UnlockValue);
        return new Row(
            new Image(new CosmeticIconArt(item.cosmeticType, item.id), 150),
            new Column(new Caption(item.itemName, 50), slider) { Spacing = 10 }
        );
    }

    private static void ShowUI(Widget area, Action openAll)
    {
        area.Active = false;
        Ui.Get<DecoarionUnlockedUI>().Offer(openAll);
    }
}
