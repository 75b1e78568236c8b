namespace Tovik.Game.Data.Legacy;

/// <summary>What converting old saves needs of the cakes, whose catalogue the saves do not know.</summary>
public interface ICakeMigrations
{
    int NormalCakeCount { get; }

    /// <summary>The saves of the special cakes, in the catalogue's order, which old saves kept them in.</summary>
    IEnumerable<CakeItemData> SpecialCakeSaves { get; }

    /// <summary>Brings the cakes' own saves up to date, once the older files are converted.</summary>
    void RunMigrations();
}
