/*
 * Reports a connection until a caller sets IsOnline to false.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalReachability : IReachability
{
    public bool IsOnline { get; set; } = true;
}
