namespace Tovik.Game.Services.LiveOps.Data;

/// <summary>A part of the player's live-ops profile. The client saves it whenever a value really changes.</summary>
public abstract class ProfileRecord
{
    public event Action? Changed;

    protected void Set<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        member = value;
        Changed?.Invoke();
    }
}
