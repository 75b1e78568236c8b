/*
 * Describes one cosmetic; isUnlock is stored, not derived from CurrentValue and UnlockValue.
 */
namespace Tovik.Game.Data.Models;

public sealed class Cosmetic
{
    public bool isUnlock;
    public int CurrentValue;
    public int UnlockValue;
    public bool isSpecial;
    public int UnlockLevel;
}
