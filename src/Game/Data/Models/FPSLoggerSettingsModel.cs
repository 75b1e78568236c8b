/*
 * Holds logger limits in mixed units: 5000 MS is 5 seconds, against a 60 S reset.
 */
namespace Tovik.Game.Data.Models;

public sealed class FPSLoggerSettingsModel
{
    public bool active;
    public float timeWindowMS = 5000;
    public float minFPS = 20;
    public float resetTimeWindowS = 60;
}
