using Tovik.Game.Ads;
using Tovik.Game.Board.Table;

namespace Tovik.Game.Modes.Normal.Locks;

/// <summary>Puts the locks on the endless board, and opens them for a video or a score.</summary>
public sealed class BoardLocks(GameManager game)
{
    private readonly Dictionary<int, CustomSlotObject> lockObjects = [];

    private PlayTable Table => game.Table;

    public void spawnLockObject()
    {
        LockSlotManager.InitData();
        LockSlotManager.BoardChangeChecks();
        if (!LockSlotManager.IsOn || LockSlotManager.IsNullData())
            return;
        Table.Plates.IsBlocked = lockObjects.ContainsKey;
        List<UnlockData> cells = Saves.LockSlots.Data.levelUnlockData;
        foreach ((int i, LockSlot slot) in LockSlotManager.GetActiveLevel().lockSlots.Index())
        {
            if (cells.ElementAtOrDefault(i) is { isUnlock: false })
                SpawnCustomObject(slot);
        }
    }

    /// <summary>A video lock asks for its video; any other cell ignores the tap.</summary>
    public void Tap(int cell)
    {
        if (lockObjects.GetValueOrDefault(cell) is { lockSlotType: LockSlotType.rvSlot })
            adsManager.Instance.showRewarded("rv_slot_unlock", 1, () => UnlockRvSlot(cell));
    }

    public void CheckScoreUnlock(int score)
    {
        foreach ((int cell, CustomSlotObject view) in lockObjects.ToArray())
        {
            if (view.lockSlotType == LockSlotType.scoreSlot && view.Score <= score)
                Open(cell, withSound: false);
        }
        LockSlotManager.CheckScoreSlotUnlock(score);
    }

    /// <summary>
    /// A layout that was made for a larger board is pushed onto this one, and both the layout and the saved cell keep
    /// the place that the lock took.
    /// </summary>
    private void SpawnCustomObject(LockSlot slot)
    {
        int x = Math.Clamp(slot.positionX, 0, Table.Board.GraphWidth - 1);
        int y = Math.Clamp(slot.positionY, 0, Table.Board.GraphHeight - 1);
        if (LockSlotManager.GetSlotData(slot.positionX, slot.positionY) is { } saved)
            (saved.positionX, saved.positionY) = (x, y);
        (slot.positionX, slot.positionY) = (x, y);
        if (Table.Board.Grid.CellAt(x, y) is not { } cell || lockObjects.ContainsKey(cell))
            return;
        lockObjects[cell] = Table.Add(
            new CustomSlotObject(slot.lockSlotType, slot.unlocksAt)
            {
                LocalPosition = Table.Board.GetSlotPosition(cell),
            }
        );
        if (Table.Plates[cell] is not { } plate)
            return;
        plate.Active = false;
        Table.Plates.TakeOff(plate);
    }

    private void UnlockRvSlot(int cell)
    {
        Open(cell, withSound: true);
        (int x, int y) = Table.Board.Grid.PlaceOf(cell);
        LockSlotManager.UnlockSlot(x, y);
    }

    private void Open(int cell, bool withSound)
    {
        if (lockObjects.Remove(cell, out CustomSlotObject? view))
            view.DestroySlot(withSound);
    }
}
