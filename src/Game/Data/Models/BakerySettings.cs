/*
 * Holds a single switch, which is off until something sets it.
 */
namespace Tovik.Game.Data.Models;

public sealed class BakerySettings
{
    public bool WatchRvForSaveEachCombination;
}
