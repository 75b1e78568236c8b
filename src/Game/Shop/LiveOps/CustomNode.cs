/*
 * Turns an epoch time into the minute of its hour, and hands it back as the "minute" output
 * together with the exit name "Exit".
 */
namespace Tovik.Game.Shop.LiveOps;

/// <summary>Functions that the service's scripts may call.</summary>
public static class CustomNode
{
    public static (Dictionary<string, object> Outputs, string Exit) UnixTimeToCurrentMinute(long time)
    {
        int minute = TimeHelper.EpochToTime(time).Minute;
        Log.Info($"checking time: {minute}");
        return (new() { ["minute"] = minute }, "Exit");
    }
}
