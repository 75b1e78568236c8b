namespace Tovik.Game.Services;

public interface IPush
{
    /// <summary>Tells whether notifications are now allowed.</summary>
    event Action<bool>? PermissionChanged;

    /// <summary>None where there are no notifications at all.</summary>
    bool? HasPermission { get; }

    /// <summary>The address of this device for pushes, if it has one. Never log it.</summary>
    string? DeviceToken { get; }

    void Initialize(string appId);

    void RequestPermission(bool fallbackToSettings, Action<bool>? answered = null);
}

public sealed class LocalPush : IPush
{
    private const string Service = "push";
    private const string PermissionKey = "pushPermission";

    public event Action<bool>? PermissionChanged;

    public bool? HasPermission => StoredSettings.Has(PermissionKey);
    public string? DeviceToken => Outside.Device.Id;

    public void Initialize(string appId) => Outside.Events.Write(Service, "push_initialize");

    public void RequestPermission(bool fallbackToSettings, Action<bool>? answered = null)
    {
        Outside.Events.Write(Service, "push_permission", new { fallbackToSettings });
        if (HasPermission != true)
        {
            StoredSettings.Set(PermissionKey, 1);
            PermissionChanged?.Invoke(true);
        }
        answered?.Invoke(true);
    }
}
