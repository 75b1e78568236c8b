/*
 * Holds one order number, separate from the Models type of the same name.
 */
namespace Tovik.Game.Data.Models.Gifts;

public sealed class ChefItem
{
    public int order;
}
