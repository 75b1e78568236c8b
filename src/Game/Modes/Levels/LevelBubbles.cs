using Tovik.Game.Board.Extras;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Rules;
using Tovik.Game.Modes.Levels.Props;

namespace Tovik.Game.Modes.Levels;

/// <summary>The blockers on a level's board: bubbles of one or more layers, and ice that holds a plate.</summary>
public sealed class LevelBubbles(LevelManager game)
{
    private const float PopStep = 0.2f;
    private const float ThawSeconds = 0.3f;
    private const float BurstSeconds = 1.5f;

    private readonly bubble?[] bubbleObjectsArray = new bubble?[game.Table.Board.Topology.CellCount];
    private int popsUnderWay;

    public bool IsPopping => popsUnderWay > 0;

    public bubble? this[int cell] => bubbleObjectsArray[cell];

    public void spawnBubbles()
    {
        foreach (LevelSO.InitialBoardItem item in game.activeLevelSO.ItemsOf(ItemType.JourneyBoardBlockerItem))
        {
            if (game.Plates.CellAt(item.Cell) is { } cell)
                Number(SpawnBubble(item.ItemSO, item.ItemUpgradeRuleSO, cell), item.value);
        }
    }

    /// <summary>Opens every locker whose number the points have reached, in the next frame. It books nothing.</summary>
    public void UnlockUpTo(int points)
    {
        foreach ((int cell, bubble? blocker) in bubbleObjectsArray.Index())
        {
            if (blocker is { isLocker: true } locker && locker.value <= points)
                game.StartRoutine(Unlock(cell));
        }
    }

    /// <summary>Pops the blockers around a cell, one after another, from the wait that the mode sets.</summary>
    public void checkBubbles(int cell)
    {
        Topology topology = game.Table.Board.Topology;
        float first = game.Variant.FirstPopWait(topology);
        foreach (
            (int turn, int other) in topology.PopOrder(cell).Where(other => this[other] is { isLocker: false }).Index()
        )
            PopBuble(other, first + PopStep * turn);
    }

    /// <summary>Takes one layer off the blocker that is on the cell after the delay, if any.</summary>
    public void PopBuble(int cell, float delay = 0) => game.StartRoutine(Pop(cell, delay));

    private bubble SpawnBubble(ItemSO itemSO, ItemUpgradeRuleSO? rule, int cell)
    {
        var blocker =
            itemSO.Booster3DModel?.Invoke() as bubble ?? throw new ArgumentException($"{itemSO.Name} is no blocker.");
        blocker.itemSO = itemSO;
        blocker.itemUpgradeRuleSO = rule;
        blocker.LocalPosition = game.Table.Plates.StandOf(cell);
        bubbleObjectsArray[cell] = game.Table.Add(blocker);
        if (game.Variant.BlockersHideCells(game.Table.Board.Topology))
            RecessOf(cell).Active = false;
        if (blocker.isIce)
            game.Table.Plates[cell]?.freeze();
        return blocker;
    }

    private IEnumerator<Wait> Pop(int cell, float delay)
    {
        popsUnderWay++;
        yield return Wait.Seconds(delay);
        if (this[cell] is { } blocker)
        {
            blocker.Destroy(BurstSeconds);
            blocker.txt?.Active = false;
            if (blocker.pop() is { } next)
                Wobble(Number(SpawnBubble(next, blocker.itemUpgradeRuleSO, cell), 0));
            else
                yield return Wait.For(Clear(cell, blocker));
        }
        popsUnderWay--;
    }

    private IEnumerator<Wait> Unlock(int cell)
    {
        popsUnderWay++;
        yield return Wait.Seconds(0);
        if (this[cell] is { } locker)
        {
            locker.Destroy(BurstSeconds);
            locker.pop();
            bubbleObjectsArray[cell] = null;
        }
        RecessOf(cell).Active = true;
        popsUnderWay--;
    }

    private IEnumerator<Wait> Clear(int cell, bubble blocker)
    {
        bubbleObjectsArray[cell] = null;
        RecessOf(cell).Active = true;
        game.Goals.realEndlessScored(0, blocker.itemSO);
        game.Variant.BlockerCleared(game, cell, blocker);
        if (!blocker.isIce || game.Table.Plates[cell] is not { } plate)
            yield break;
        plate.unfreeze();
        yield return Wait.Seconds(ThawSeconds);
        game.Table.Merges.needAutoCheck = true;
    }

    /// <summary>A locker shows its number; one that a layer gave way to counts from nothing, so the next points open
    /// it.</summary>
    private static bubble Number(bubble blocker, int value)
    {
        blocker.value = value;
        if (blocker.isLocker)
            Blockers.ShowNumber(blocker);
        return blocker;
    }

    private static void Wobble(bubble blocker)
    {
        blocker.ShakeRotation(new Vector3(20), seconds: 0.6f, vibrato: 20);
        blocker.PunchScale(0.5f, seconds: 0.3f);
    }

    private SceneObject RecessOf(int cell) => game.Table.Board.ActiveGrids.Cells[cell].Recess;
}
