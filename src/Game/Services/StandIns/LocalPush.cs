/*
 * Grants push permission on the first request and keeps the grant in the stored settings.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalPush : IPush
{
    private const string Service = "push";
    private const string PermissionKey = "pushPermission";

    public event Action<bool>? PermissionChanged;

    /// <summary>
    /// The key's presence is the answer, whatever its value, so this is true or false but never
    /// null.
    /// </summary>
    public bool? HasPermission => StoredSettings.Has(PermissionKey);
    public string? DeviceToken => Outside.Device.Id;

    public void Initialize(string appId) => Outside.Events.Write(Service, "push_initialize");

    public void RequestPermission(bool fallbackToSettings, Action<bool>? answered = null)
    {
        Outside.Events.Write(Service, "push_permission", new { fallbackToSettings });
        // Only the request that turns the permission on raises PermissionChanged, after storing it
        // so that handlers see it granted.
        if (HasPermission != true)
        {
            StoredSettings.Set(PermissionKey, 1);
            PermissionChanged?.Invoke(true);
        }
        answered?.Invoke(true);
    }
}
