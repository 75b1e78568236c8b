/*
 * Holds one order number. The Gifts namespace has a type of the same name, so importing both is
 * ambiguous.
 */
namespace Tovik.Game.Data.Models;

public sealed class ChefItem
{
    public int order;
}
