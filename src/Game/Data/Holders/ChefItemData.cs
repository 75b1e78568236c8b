namespace Tovik.Game.Data.Holders;

/// <summary>One offer of the chef's treasure.</summary>
public sealed class ChefItemData : BaseGameData<ChefItem>
{
    public TimeData timeData => field ??= OwnTimer("Time", 4 * TimeHelper.SecondsPerHour);
}
