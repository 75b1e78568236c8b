using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>The score that a level asks for, in a popup.</summary>
public sealed class ScoreParentController() : CounterPill(CakeIcons.Slice, width: 380, height: 120)
{
    public void SetScoreParent(int value) => Label.Text = $"{value}";
}
