namespace Tovik.Game.Data.Holders;

/// <summary>The special cakes as old saves kept them, and the marks of the conversions that were made from them.</summary>
public sealed class CakeData : BaseGameData<Models.Cakes.Cake>
{
    /// <summary>
    /// Kept when the file cannot be read. The conversions ran when the file was first written, and running them again
    /// would put the old orders back over the cakes that the player has chosen since.
    /// </summary>
    public CakeData() =>
        Data = new()
        {
            Migrated = true,
            MigratedV2 = true,
            MigratedUseOrder = true,
        };
}
