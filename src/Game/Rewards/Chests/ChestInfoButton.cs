using Tovik.Game.App.Hints;

namespace Tovik.Game.Rewards.Chests;

/// <summary>One of a group of buttons that each explain a chest; opening its tooltip closes the others'.</summary>
public sealed class ChestInfoButton : GameButton
{
    private readonly ToolTipController tooltip;

    public ChestInfoButton(Widget content, string text, List<ToolTipController> tooltips)
        : base(null, content)
    {
        tooltips.Add(tooltip = Add(new ToolTipController(text)));
        Clicked = () => tooltips.ForEach(each => each.Active = each == tooltip);
    }
}
