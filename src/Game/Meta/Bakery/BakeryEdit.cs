using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Meta.Bakery;

/// <summary>
/// One visit's changes to the kinds in play: the slots' cakes and the swaps that put them there, until they are saved
/// or reset.
/// </summary>
public sealed class BakeryEdit
{
    private readonly List<(CakeScriptableObject Old, CakeScriptableObject New)> saveCakeLists = [];

    public BakeryEdit(BakeryLists lists, IEnumerable<CakeScriptableObject?> slots)
    {
        Lists = lists;
        Slots = [.. slots];
    }

    public BakeryLists Lists { get; }

    /// <summary>The cake of each slot, in slot order; a slot past the last kind in play holds none.</summary>
    public CakeScriptableObject?[] Slots { get; }

    /// <summary>Puts a cake into a slot; the slot's cake goes back into its list. A slot holding that kind refuses it.</summary>
    public bool Swap(int slot, CakeScriptableObject cake)
    {
        if (Slots[slot] is not { } old || old == cake)
            return false;
        saveCakeLists.Add((old, cake));
        Slots[slot] = cake;
        Lists.Return(old, cake);
        return true;
    }

    /// <summary>
    /// Turns every swapped-out kind into its replacement on the saved board, and gives the slots' cakes the highest use
    /// orders in slot order, so that they are the kinds that the endless game deals. The swaps are then done with, so
    /// a later save in the same visit replays none of them.
    /// </summary>
    public void Save()
    {
        foreach ((CakeScriptableObject old, CakeScriptableObject cake) in saveCakeLists)
            Saves.Core.SwitchCake(CakeCatalogue.KindOf(old), CakeCatalogue.KindOf(cake));
        saveCakeLists.Clear();
        int next = 0;
        foreach (CakeScriptableObject cake in Lists.Owned.Concat(Slots.OfType<CakeScriptableObject>()))
        {
            cake.SaveData.Data.useOrder = next++;
            cake.SaveData.SaveData();
        }
    }
}
