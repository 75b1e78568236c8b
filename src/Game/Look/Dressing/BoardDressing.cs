namespace Tovik.Game.Look.Dressing;

/// <summary>
/// The table, floor, plate and served-cake effect that the player has chosen. The board asks it for its look and
/// follows it as it changes; the cosmetics say what it holds.
/// </summary>
public sealed class BoardDressing
{
    public static BoardDressing Current => World.Current.Shared<BoardDressing>();

    public TableFinish Table { get; private set; } = TableFinish.Biscuit;
    public FloorFinish Floor { get; private set; } = FloorFinish.Mint;
    public PlateFinish Plate { get; private set; } = PlateFinish.Porcelain;

    /// <summary>None leaves the board's own burst.</summary>
    public EffectFinish? Effect { get; private set; }

    /// <summary>Raised after the table, the floor or the plate has changed; a new effect shows at the next cake.</summary>
    public event Action? Changed;

    public void Wear(TableFinish table, FloorFinish floor, PlateFinish plate, EffectFinish? effect)
    {
        bool seen = (table, floor, plate) != (Table, Floor, Plate);
        (Table, Floor, Plate, Effect) = (table, floor, plate, effect);
        if (seen)
            Changed?.Invoke();
    }
}
