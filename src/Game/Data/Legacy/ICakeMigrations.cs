namespace Tovik.Game.Data.Legacy;

/// <summary>
/// What converting old saves and unlocking the first cakes need of the cakes, whose catalogue the saves do not know.
/// The frame provides it to the world.
/// </summary>
public interface ICakeMigrations
{
    /// <summary>The saves of every cake, in the catalogue's order; each is opened only when it is reached.</summary>
    IEnumerable<CakeItemData> CakeSaves { get; }

    int NormalCakeCount { get; }

    /// <summary>The saves of the special cakes, in the catalogue's order, which old saves kept them in.</summary>
    IEnumerable<CakeItemData> SpecialCakeSaves { get; }

    /// <summary>Brings the cakes' own saves up to date, once the older files are converted.</summary>
    void RunMigrations();
}
