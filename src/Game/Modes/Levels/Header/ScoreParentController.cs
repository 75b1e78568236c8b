namespace Tovik.Game.Modes.Levels.Header;

/// <summary>The score that a level asks for, in a popup.</summary>
public sealed class ScoreParentController() : CounterPill(Picture, width: 380, height: 120)
{
    /// <summary>A goal of points wears the score's picture, not a slice: a player would count that as slices.</summary>
    public static Art Picture => Items.Of(ItemType.Score).EnabledIcon ?? Theme.Icon("trophy");

    public void SetScoreParent(int value) => Label.Text = $"{value}";
}
