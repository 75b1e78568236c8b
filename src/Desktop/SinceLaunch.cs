using System.Diagnostics;

namespace Tovik.Desktop;

/// <summary>The time since the process started, which is how long a player has been waiting for the window.</summary>
internal static class SinceLaunch
{
    public static TimeSpan Now => DateTime.Now - Process.GetCurrentProcess().StartTime;
}
