/*
 * Keeps a cake count beside its maximum of 3, without enforcing it.
 */
namespace Tovik.Game.Data.Models.Endless;

public sealed class Trash
{
    public bool Active;
    public int currentCakeCount;
    public int MaxCakeCount = 3;
    public int UnlockScore = 20;
    public bool isUnlock;
    public bool isFirst;
}
