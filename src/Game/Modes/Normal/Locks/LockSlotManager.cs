/*
 * Turns the active lock layout into a saved list of cells and records which of them are open. The
 * list is built in the order of the layout's slots, and BoardLocks pairs the two by index, so that
 * order must be kept. BoardLocks calls InitData and then BoardChangeChecks before it reads
 * anything; taps and scores later open cells through UnlockSlot and CheckScoreSlotUnlock. A new
 * level, a retry or another board size locks every cell again.
 */
using Tovik.Game.Board.Grid;

namespace Tovik.Game.Modes.Normal.Locks;

/// <summary>Which cells of the endless board are locked in this game. All of it lives in the save.</summary>
public static class LockSlotManager
{
    public static bool IsOn => Data is { isActive: true, isUnlocked: true };

    private static LockSlotModel Data => Saves.LockSlots.Data;
    private static int BoardSize => Saves.Core.Data.BoardSize;

    public static bool IsNullData() => Data.lockSlotsLevels.Count == 0;

    /// <summary>
    /// The saved level only grows, and wraps round here: with 3 layouts, level 4 gives index 1. An
    /// empty list gives 0 instead of a division by zero, so GetActiveLevel still needs IsNullData
    /// to be checked first.
    /// </summary>
    public static int ActiveLevelIndex() => IsNullData() ? 0 : Math.Max(Data.level, 0) % Data.lockSlotsLevels.Count;

    public static SlotLevel GetActiveLevel() => Data.lockSlotsLevels[ActiveLevelIndex()];

    public static UnlockData? GetSlotData(int xx, int yy) =>
        Data.levelUnlockData.Find(cell => (cell.positionX, cell.positionY) == (xx, yy));

    /// <summary>Brings the saved cells in line with a layout that the configuration may have changed. Open ones stay open.</summary>
    public static void InitData()
    {
        // This comes before the empty check because it may swap in another list of layouts.
        SetLevelsBoard();
        if (IsNullData())
            return;
        if (!Data.isDataInited)
            (Data.lastBoard, Data.isDataInited) = (BoardSize, true);
        // Open flags carry over by index, not by place: old flags of open, locked on a layout that
        // now has three slots give open, locked, locked.
        BuildCells(isOpen: i => Data.levelUnlockData.ElementAtOrDefault(i)?.isUnlock == true);
    }

    public static void BoardChangeChecks()
    {
        if (!IsOn || BoardSize == Data.lastBoard)
            return;
        // The layouts for the new size must be in place before the cells are rebuilt from them.
        SetLevelsBoard();
        Data.lastBoard = BoardSize;
        RefreshData();
    }

    public static void NextLevel()
    {
        if (IsOn)
            Data.level++;
        RetryLevel();
    }

    public static void RetryLevel()
    {
        if (IsOn)
            RefreshData();
    }

    public static void UnlockCheck()
    {
        if (
            Data is not { isActive: true, isUnlocked: false }
            || Saves.Core.Data.ExpeirencePoint < Data.activateAfterExp
        )
            return;
        Data.level = 0;
        Data.isUnlocked = true;
        Saves.LockSlots.SaveData();
    }

    public static void UnlockSlot(int xx, int yy)
    {
        // With no cell at that place nothing is set, though the save is still written.
        GetSlotData(xx, yy)?.isUnlock = true;
        Saves.LockSlots.SaveData();
    }

    public static void CheckScoreSlotUnlock(int score)
    {
        List<UnlockData> reached = Data.levelUnlockData.FindAll(cell =>
            cell is { lockSlotType: LockSlotType.scoreSlot, isUnlock: false } && cell.unlocksAt <= score
        );
        if (!IsOn || reached.Count == 0)
            return;
        foreach (UnlockData cell in reached)
        {
            cell.isUnlock = true;
            // BoardLocks opens its score locks silently, so the feedback for them comes from here,
            // once per cell.
            FeedbackController.Instance.LockSlotUnlock.PlayFeedbacks();
        }
        Saves.LockSlots.SaveData();
    }

    private static void SetLevelsBoard() =>
        Data.lockSlotsLevels = (BoardManager.BoardSize)BoardSize switch
        {
            BoardManager.BoardSize.board_4x5 => Data.fourXFiveLevels,
            BoardManager.BoardSize.board_4x6 => Data.fourXSixLevels,
            _ => Data.lockSlotsLevels,
        };

    private static void RefreshData() => BuildCells(isOpen: _ => false);

    private static void BuildCells(Func<int, bool> isOpen)
    {
        if (!IsNullData())
        {
            // Values are copied into new cells, so opening one leaves the layout untouched. The
            // old list stays readable through isOpen until the new one is complete.
            Data.levelUnlockData =
            [
                .. GetActiveLevel()
                    .lockSlots.Select(
                        (slot, i) =>
                            new UnlockData
                            {
                                positionX = slot.positionX,
                                positionY = slot.positionY,
                                lockSlotType = slot.lockSlotType,
                                unlocksAt = slot.unlocksAt,
                                isUnlock = isOpen(i),
                            }
                    ),
            ];
        }
        Saves.LockSlots.SaveData();
    }
}
