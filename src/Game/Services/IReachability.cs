/*
 * Lets callers ask whether the device is online without knowing how that is found out.
 */
namespace Tovik.Game.Services;

public interface IReachability
{
    bool IsOnline { get; }
}
