namespace Tovik.Game.Board.Plates;

/// <summary>Marks an object as standing for an item that a level asks for.</summary>
public sealed class ItemSOController(ItemSO item) : Component
{
    public ItemSO levelTarget => item;
}
