namespace Tovik.Game.Modes.Levels.Header;

/// <summary>One target of a level, in a result popup.</summary>
public class LevelCompleteItem() : RewardTile(null, "")
{
    public void SetItem(Art? sprite, int value) => (Icon.Art, Amount.Text) = (sprite, $"{value}");
}

/// <summary>The same before the level is played.</summary>
public sealed class TargetItemController : LevelCompleteItem;

/// <summary>The score that a level asks for, in a popup.</summary>
public sealed class ScoreParentController() : CounterPill(Theme.Icon("shortcake"), width: 380, height: 120)
{
    public void SetScoreParent(int value) => Label.Text = $"{value}";
}
