using Tovik.Game.App.Hints;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Modes.Patrick.Screens;

/// <summary>The home page's way to the clover map; below the event's level it tells when the event opens.</summary>
public sealed class PatrickEventButton : GameButton
{
    /// <summary>
    /// At the button's left, over the cake, where it hides none of the column's entries nor the settings above them;
    /// it shows over the whole page.
    /// </summary>
    private readonly ToolTipController tooltip = new(wrapWidth: ToolTipController.SideColumnWidth, beside: true);

    public PatrickEventButton()
        : base(null)
    {
        Name = "Clover";
        Clicked = ShowPatrickEventMap;
        Face.With(new Icon(PatrickArt.Clover, 140), new Caption("Clover", 40).Pinned(Anchors.Bottom));
        Add(tooltip);
    }

    private void ShowPatrickEventMap()
    {
        if (PatrickEventSystem.Instance.CanAccessToEvent)
        {
            PatrickEventMap.Open();
            return;
        }
        tooltip.SetText(
            ExperienceSystem.Instance.Level >= PatrickEventSystem.JoinLevel
                ? "Coming Soon"
                : $"Available in Level {PatrickEventSystem.JoinLevel}"
        );
        tooltip.ShowOnTop();
    }
}
