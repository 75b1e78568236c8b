/*
 * Describes one live-ops test by its name, status and variant, as handed to
 * ILiveOpsDataListener.OnAbTestStarted.
 */
namespace Tovik.Game.Services.LiveOps;

public sealed record AbTest(string Name, AbTestStatus Status, string Variant);

public enum AbTestStatus
{
    Draft = 0,
    Active = 1,
    Finished = 2,
}
