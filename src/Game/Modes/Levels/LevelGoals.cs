using Tovik.Game.App.State;
using Tovik.Game.Board.Levels;
using Tovik.Game.Modes.Levels.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Levels;

/// <summary>Counts toward a level's targets, shows them in the header, and ends the level when all are met.</summary>
public sealed class LevelGoals(LevelManager game)
{
    /// <summary>Slices keep merging behind a popup; what they earn there is counted when play goes on.</summary>
    private readonly Queue<(int Points, ItemSO? Item)> held = [];

    public List<LevelSO.LevelTarget> targets => game.activeLevelSO.levelTargets;

    /// <summary>A target moved on, or the targets were set up.</summary>
    public event Action? Changed;

    /// <summary>How far the level has got, in percent.</summary>
    public int GetScore() =>
        (int)(targets.Sum(target => target.CurrentValue) / (float)targets.Sum(target => target.Value) * 100);

    public void Reset()
    {
        targets.ForEach(target => target.CurrentValue = 0);
        updateTargets();
    }

    public void ShowTargets(bool bubleAnim) =>
        LevelHeader.Current.Goals.TargetHeader.SetUI(game.activeLevelSO, bubleAnim);

    /// <param name="item">The gem that was collected or the blocker that is gone, if any.</param>
    public void realEndlessScored(int plus, ItemSO? item)
    {
        if (gsm.CurrentState is GameState.Playing or GameState.Booster)
            Count(plus, targets.Find(target => target.Item == item));
        else if (!game.HasEnded)
            held.Enqueue((plus, item));
    }

    public void CountWhatWasHeld()
    {
        if (held.Count == 0)
            return;
        while (held.TryDequeue(out (int Points, ItemSO? Item) earned))
            Count(earned.Points, targets.Find(target => target.Item == earned.Item));
        ShowTargets(bubleAnim: false);
    }

    private void Count(int plus, LevelSO.LevelTarget? target)
    {
        GoalRules.Tally counts = game.Rules.Counts;
        if (counts == GoalRules.Tally.Points)
        {
            targets[0].CurrentValue += plus;
            if (game.Rules.OpensLockers)
                game.Bubbles.UnlockUpTo(targets[0].CurrentValue);
        }
        else if (counts != GoalRules.Tally.Nothing && target is not null)
        {
            target.CurrentValue++;
            if (counts == GoalRules.Tally.ItemsWithPulse)
                ShowTargets(bubleAnim: true);
        }

        if (targets.TrueForAll(each => each.CurrentValue >= each.Value))
            game.LevelComplete(game.collectedStar);
        updateTargets();
    }

    private void updateTargets()
    {
        Changed?.Invoke();
        if (targets.Exists(target => target.Item.ItemEnumType == ItemType.Score))
            LevelHeader.Current.Goals.ProgressBar.SetSlider(game.activeLevelSO);
    }
}
