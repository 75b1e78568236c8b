using Tovik.Game.Meta.Experience;

namespace Tovik.Game.Meta.Cosmetics;

// The special items, which the level-up chests bring a step at a time.
public sealed partial class CosmeticManager
{
    private const int NewPlayerFirstSteps = 4;
    private const int StepsPerItem = 3;
    private const int LevelsPerItem = 3;

    /// <summary>The advancing item and whether it has reached its count, for the level-up chest to show.</summary>
    public (CosmeticData Item, bool Reached)? ShownProgress() =>
        CheckShowProgress() && GetActiveSpecialItem() is { } item
            ? (item, item.Data.CurrentValue >= item.Data.UnlockValue)
            : null;

    /// <summary>
    /// Each level-up chest brings its step in the frame that owes the chest, so that a chest paid at the next start,
    /// its screens never seen, has brought it too. A gain that jumps several levels owes one chest, so one step; and a
    /// level reached while an earlier one still waits to be announced joins that one's chest, which has brought its
    /// step already.
    /// </summary>
    private void CountLevelUps()
    {
        ExperienceSystem experience = ExperienceSystem.Instance;
        int level = experience.Standing.Level;
        if (level <= countedLevel)
            return;
        bool isChestWaiting = experience.Level < countedLevel;
        countedLevel = level;
        if (!isChestWaiting)
            AdvanceSpecial();
    }

    /// <summary>Adds the level-up chest's step to the advancing item and saves it.</summary>
    /// <returns>The item and whether it has reached its count; none when nothing advances.</returns>
    public (CosmeticData Item, bool Reached)? AdvanceSpecial()
    {
        if (!CheckShowProgress() || GetActiveSpecialItem() is not { } item)
            return null;
        item.Data.CurrentValue++;
        item.SaveData();
        return (item, item.Data.CurrentValue >= item.Data.UnlockValue);
    }

    /// <summary>Claims the advancing item: it is owned, chosen and dressed.</summary>
    public void ActivateActiveSpecialItem()
    {
        if (GetActiveSpecialItem() is not { } item)
            return;
        item.Data.isUnlock = true;
        UnlockCosmeticItem(item);
    }

    /// <summary>Declines the advancing item: it stays locked and is sold like any other, and the next one advances.</summary>
    public void NoThanksSpecialActiveItem()
    {
        if (GetActiveSpecialItem() is not { } item)
            return;
        item.Data.isSpecial = false;
        item.SaveData();
    }

    /// <summary>Owns every special item that has reached its count, without choosing it.</summary>
    public void CheckSpecialItemUnlock()
    {
        foreach (CosmeticData item in Catalogue.Where(item => item.Data is { isSpecial: true, isUnlock: false }))
        {
            if (item.Data.CurrentValue < item.Data.UnlockValue)
                continue;
            item.Data.isUnlock = true;
            item.SaveData();
        }
    }

    /// <summary>
    /// Once per installation: a new player's first special item stands at one step of four, an old player's at none of
    /// three, and each later one needs three more level-up chests.
    /// </summary>
    private void NewOldPlayerCheck()
    {
        if (Selection.isInit)
            return;
        Selection.InstalledLevel = Level;
        bool isNew = Experience < 1;
        foreach ((int place, CosmeticData item) in specialItems.Index())
        {
            bool first = isNew && place == 0;
            item.Data.isSpecial = true;
            item.Data.CurrentValue = first ? 1 : 0;
            item.Data.UnlockValue = first ? NewPlayerFirstSteps : StepsPerItem;
            item.Data.UnlockLevel = first
                ? NewPlayerFirstSteps
                : Selection.InstalledLevel + LevelsPerItem * (place + 1);
            item.SaveData();
        }
        Selection.isOldPlayer = !isNew;
        Selection.isInit = true;
        Settings.SaveData();
    }
}
