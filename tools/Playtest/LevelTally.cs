using Tovik.Game.Modes.Levels;

namespace Tovik.Playtest;

/// <summary>The levels a run began, and how each ended: won, lost, or left before either, with what left it.</summary>
public sealed class LevelTally
{
    private readonly Dictionary<string, int> leftBy = [];
    private LevelManager? level;
    private int begun,
        won,
        lost;

    /// <param name="lastAction">What the monkey did last, which is what left a level that is gone unfinished.</param>
    public void Observe(string lastAction)
    {
        LevelManager? now = LevelManager.Running;
        if (now == level)
            return;
        if (level is { IsWon: true })
            won++;
        else if (level is { HasEnded: true })
            lost++;
        else if (level is not null)
            leftBy[lastAction] = leftBy.GetValueOrDefault(lastAction) + 1;
        begun += now is null ? 0 : 1;
        level = now;
    }

    public override string ToString()
    {
        string left = string.Join(
            ", ",
            leftBy.OrderByDescending(each => each.Value).Select(each => $"{each.Value} after {each.Key}")
        );
        return $"{begun} levels begun: {won} won, {lost} lost, {leftBy.Values.Sum()} left unfinished ({left})";
    }
}
