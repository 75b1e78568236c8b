using Tovik.Game.App.Hints;

namespace Tovik.Game.Rewards.Chests;

/// <summary>One of a group of buttons that each explain a chest; opening its tooltip closes the others'.
/// The tooltip hangs below the chest, where nothing covers it.</summary>
public sealed class ChestInfoButton : GameButton
{
    private readonly ToolTipController tooltip;

    public ChestInfoButton(Widget content, string text, List<ToolTipController> tooltips)
        : base(null, content)
    {
        tooltip = Add(new ToolTipController(text, below: true));
        tooltips.Add(tooltip);
        Clicked = () => tooltips.ForEach(each => each.Active = each == tooltip);
    }
}
