/*
 * Contract for playing one of a fixed set of haptic patterns, with a switch callers can read and
 * set.
 */
namespace Tovik.Game.Services;

public enum Haptic
{
    Selection,
    Light,
    Medium,
    Heavy,
    Success,
    Warning,
    Failure,
}

public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(Haptic pattern);
}
