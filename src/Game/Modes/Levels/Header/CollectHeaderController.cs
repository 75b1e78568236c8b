/*
 * Fills the goal card with one CollectItemController for each target, rebuilt from the level on
 * each call of SetUI, and lets callers find a target's picture by its item.
 */
using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>One item for each target of a level.</summary>
public sealed class CollectHeaderController : Row
{
    public CollectHeaderController() => Spacing = 14;

    /// <param name="bubleAnim">Draws the eye to the items that a pop counts for.</param>
    public void SetUI(LevelSO level, bool bubleAnim)
    {
        // Clearing comes before the check, so a level that shows a score also loses the items of
        // the level before it.
        DestroyChildren();
        if (!Enum.IsDefined(level.levelType) || GoalRules.ShowsScore(level.levelType))
            return;
        foreach (LevelSO.LevelTarget target in level.levelTargets)
        {
            CollectItemController item = Add(new CollectItemController());
            // The item gets what is still missing: a target of 5 with 2 collected shows 3.
            item.SetItem(target.Item.EnabledIcon, target.Value - target.CurrentValue, target.Item);
            if (bubleAnim && IsHighlighted(level.levelType, target.Item))
                item.Highlight();
        }
    }

    /// <summary>
    /// Gives null when no target shown has this item.
    /// </summary>
    public Widget? IconOf(ItemSO item) => FindAll<CollectItemController>().Find(each => each.ItemSo == item)?.Icon;

    private static bool IsHighlighted(JourneyModeType type, ItemSO item) =>
        type switch
        {
            JourneyModeType.gem => false,
            JourneyModeType.bubbleAndGem => item.ItemEnumType == ItemType.JourneyBoardBlockerItem,
            _ => true,
        };
}
