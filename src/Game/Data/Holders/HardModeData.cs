/*
 * Adds two flags and two integer tables to the inherited HardMode model; both tables are empty
 * until something fills them.
 */
namespace Tovik.Game.Data.Holders;

public sealed class HardModeData : BaseGameData<HardMode>
{
    public bool enterGame;
    public bool playedLevel;
    public int[] leveExpTable = [];
    public int[] rewardCoin = [];
}
