using Tovik.Game.App.Hints;
using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Modes.Summer.Screens;

/// <summary>
/// The home page's way to the summer map. Below the event's level it tells when the event opens; an event that is
/// over, or not yet on, says it is coming; a finished event still shows its map to those who played it.
/// </summary>
public sealed class SummerEventButton : GameButton
{
    /// <summary>The player level below which the event is not offered at all.</summary>
    private const int LevelShown = 4;

    /// <summary>
    /// At the button's left, over the cake, where it hides none of the column's entries nor the settings above them;
    /// it shows over the whole page.
    /// </summary>
    private readonly ToolTipController tooltip = new(wrapWidth: ToolTipController.SideColumnWidth, beside: true);

    public SummerEventButton()
        : base(null)
    {
        Name = "Summer";
        Clicked = ShowSummerEventMap;
        Face.With(new Icon("soft-ice-cream", 140), new Caption("Summer", 40).Pinned(Anchors.Bottom));
        Add(tooltip);
    }

    private static SummerEventSystem Event => SummerEventSystem.Instance;

    private void ShowSummerEventMap()
    {
        if (
            Event.CanAccessToEvent
            || (ExperienceSystem.Instance.Level >= LevelShown && Event.HasJoined && Event.IsComplete)
        )
        {
            SummerEventMap.Open();
            return;
        }
        tooltip.SetText(
            ExperienceSystem.Instance.Level >= LevelShown ? "Coming Soon" : $"Available in Level {LevelShown}"
        );
        tooltip.ShowOnTop();
    }
}
