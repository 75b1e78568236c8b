using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels;
using Tovik.Game.Modes.Levels.Header;

namespace Tovik.Game.Play.LevelPopups;

/// <summary>What a level asked for, in a result popup: its items, or its score.</summary>
public sealed class LevelTargets : Well
{
    private readonly Row ItemsParent = new();
    private readonly ScoreParentController ScoreParent = new();

    public LevelTargets() =>
        this.Stretched(Axes.X).Add(new Column(new Heading("Goal", 48), ItemsParent, ScoreParent) { Spacing = 12 });

    public void SetLevel(LevelSO level)
    {
        bool showsScore = GoalRules.ShowsScore(level.levelType);
        // The star types, which come last, show no goal.
        Active = level.levelType < JourneyModeType.star;
        ScoreParent.Active = showsScore;
        ItemsParent.Active = !showsScore;
        ScoreParent.SetScoreParent(level.levelTargets[0].Value);
        ItemsParent.DestroyChildren();
        foreach (LevelSO.LevelTarget target in level.levelTargets)
            ItemsParent.Add(new LevelCompleteItem()).SetItem(target.Item.EnabledIcon, target.Value);
    }
}
