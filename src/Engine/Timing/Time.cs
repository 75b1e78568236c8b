namespace Tovik.Engine.Timing;

/// <summary>Frame time of the current world.</summary>
public static class Time
{
    /// <summary>Seconds of play since the start; stands still while the world is frozen.</summary>
    public static float Now => (float)World.Current.GameSeconds;

    /// <summary>Seconds since the start, frozen time included.</summary>
    public static float RealNow => (float)World.Current.RealSeconds;

    public static float Delta => World.Current.DeltaSeconds;
    public static long Frame => World.Current.FrameCount;
}
