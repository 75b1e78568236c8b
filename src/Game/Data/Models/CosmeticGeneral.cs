namespace Tovik.Game.Data.Models;

/// <summary>The cosmetics in use.</summary>
public sealed class CosmeticGeneral
{
    /// <summary>The table that every player owns from the start.</summary>
    public const int DefaultTableId = 1;

    public int ActiveFloorId;
    public int ActiveTableId;
    public int ActiveEffectId;
    public int ActivePlateId;
    public bool isOldPlayer;
    public int InstalledLevel;
    public bool isInit;
}
