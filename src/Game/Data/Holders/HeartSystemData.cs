/*
 * Adds a mode flag to the inherited HeartSystem model and forwards its time to Timers, so no copy
 * is held here.
 */
namespace Tovik.Game.Data.Holders;

public sealed class HeartSystemData : BaseGameData<HeartSystem>
{
    public bool endlessMode;

    public TimeData EndlesheartTime => Timers.EndlessHearts;
}
