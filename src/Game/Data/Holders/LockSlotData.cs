/*
 * Keeps four separate SlotLevel lists beside the inherited LockSlotModel; each starts empty, so a
 * reader must cope with no entries.
 */
namespace Tovik.Game.Data.Holders;

public sealed class LockSlotData : BaseGameData<LockSlotModel>
{
    public bool isActive;
    public List<SlotLevel> lockSlotsLevels = [];
    public List<SlotLevel> testSlotLevels = [];
    public List<SlotLevel> fourXSixLevels = [];
    public List<SlotLevel> fourXFiveLevels = [];
}
