using Tovik.Game.Board.Levels;

namespace Tovik.Game.Modes.Levels.Header;

/// <summary>Shows a level's goals as a list of items or as a score bar, whichever its type calls for.</summary>
public sealed class CollectHeaderManager : Widget
{
    private const float CardWidth = 470;

    private readonly Widget card;

    public CollectHeaderManager()
    {
        Width = CardWidth;
        card = Add(LevelHeader.Card("GOAL", CardWidth, TargetHeader, ProgressBar));
    }

    public CollectHeaderController TargetHeader { get; } = new();
    public JourneyTargetProgressController ProgressBar { get; } = new();

    public void SetHeader(LevelSO level)
    {
        if (!Enum.IsDefined(level.levelType))
            return;
        bool showsScore = GoalRules.ShowsScore(level.levelType);
        card.Active = true;
        ProgressBar.Active = showsScore;
        TargetHeader.Active = !showsScore;
    }

    public void CloseAll() => card.Active = ProgressBar.Active = TargetHeader.Active = false;
}
