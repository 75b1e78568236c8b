namespace Tovik.Game.Data.Models.Cakes;

/// <summary>
/// The special cakes as old saves kept them. It has a namespace of its own, so that a bare <c>Cake</c> is always the
/// plate on the board.
/// </summary>
public sealed class Cake
{
    public List<CakeItem> cakes = [];
    public bool Migrated;
    public bool MigratedV2;
    public bool MigratedUseOrder;

    /// <summary>The progress of one cake kind.</summary>
    public sealed class CakeItem
    {
        public const int PiecesToUnlock = 6;

        public int cakeId;
        public int currentCakeCount;
        public bool levelUpUnlock;
        public int useOrder;
        public int unlockOrder;
        public int offeredCount;

        public bool Unlocked => currentCakeCount >= PiecesToUnlock;
        public int NeedToCompleteAmount => PiecesToUnlock - currentCakeCount;
    }
}
