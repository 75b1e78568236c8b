/*
 * Writes each pattern played to Outside.Events by its name, and nothing while Enabled is false.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Play(Haptic pattern)
    {
        if (Enabled)
            Outside.Events.Write("haptics", "haptic", new { pattern = pattern.ToString() });
    }
}
