namespace Tovik.Playtest;

/// <summary>Set-up that tests and gallery pictures share.</summary>
public static class Given
{
    /// <summary>The booster is unlocked, and the player owns this many.</summary>
    public static void Stock(ItemType booster, int count)
    {
        Saves.Booster(booster).Data = new BoosterDatas { Count = count, IsLock = false };
        Saves.Booster(booster).SaveData();
    }
}
