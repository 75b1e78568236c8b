using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;

namespace Tovik.Game.Play.LevelPopups;

/// <summary>What a level asked for, in a result popup: its items, or its score.</summary>
public sealed class LevelTargets : Well
{
    private readonly Row ItemsParent = new();
    private readonly ScoreParentController ScoreParent = new();
    private readonly bool showsStarGoals;

    /// <param name="showsStarGoals">The star types, which only the summer levels play, list their items too.</param>
    public LevelTargets(bool showsStarGoals = false)
    {
        this.showsStarGoals = showsStarGoals;
        this.Stretched(Axes.X).Add(new Column(new Heading("Goal", 48), ItemsParent, ScoreParent) { Spacing = 12 });
    }

    public void SetLevel(LevelSO level)
    {
        bool showsScore = GoalRules.ShowsScore(level.levelType);
        // The star types, which come last, show no goal where they are not played.
        Active =
            level.levelType < JourneyModeType.star
            || showsStarGoals && level.levelType <= JourneyModeType.starAndBubbleAndTroyAndScore;
        ScoreParent.Active = showsScore;
        ItemsParent.Active = !showsScore;
        ScoreParent.SetScoreParent(level.levelTargets[0].Value);
        ItemsParent.DestroyChildren();
        foreach (LevelSO.LevelTarget target in level.levelTargets)
            ItemsParent.Add(new LevelCompleteItem()).SetItem(target.Item.EnabledIcon, target.Value);
    }
}
