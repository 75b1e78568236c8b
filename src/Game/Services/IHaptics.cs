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

public sealed class LocalHaptics : IHaptics
{
    public bool Enabled { get; set; } = true;

    public void Play(Haptic pattern)
    {
        if (Enabled)
            Outside.Events.Write("haptics", "haptic", new { pattern = pattern.ToString() });
    }
}
