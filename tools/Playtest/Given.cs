namespace Tovik.Playtest;

/// <summary>Set-up that tests and gallery pictures share.</summary>
public static class Given
{
    /// <summary>A tray as the board string has it: three slices of kind 0, three of kind 1, and one of kind 2.</summary>
    public const string Tray =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|1x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0";

    /// <summary>
    /// A board on which a drop of the first tray piece on cell (1, 1) makes one cake of kind 0, worth 22 points, beside
    /// the plate on (0, 1): the tray holds three slices of kind 0, twice, and one of kind 2.
    /// </summary>
    public const string OneCake =
        "0_-1_0_-18_-45_10_+0|0x180+0+0+0,1_-1_0_0_-45_10_+0|0x180+0+0+0,2_-1_0_18_-45_10_+0|2x60+0+0+0,0_0_1_0x180";

    /// <summary>The booster is unlocked, and the player owns this many.</summary>
    public static void Stock(ItemType booster, int count)
    {
        Saves.Booster(booster).Data = new BoosterDatas { Count = count, IsLock = false };
        Saves.Booster(booster).SaveData();
    }
}
