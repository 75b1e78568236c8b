namespace Tovik.Game.Services;

public interface IPush
{
    /// <summary>The address of this device for pushes, or none before the service is up.</summary>
    string? DeviceToken { get; }

    void Initialize(string appId);

    void RequestPermission(bool fallbackToSettings, Action<bool>? answered = null);
}

public sealed class LocalPush : IPush
{
    private const string Service = "push";

    public string? DeviceToken { get; private set; }

    public void Initialize(string appId)
    {
        DeviceToken = Outside.Device.Id;
        Outside.Events.Write(Service, "push_initialize");
    }

    public void RequestPermission(bool fallbackToSettings, Action<bool>? answered = null)
    {
        Outside.Events.Write(Service, "push_permission", new { fallbackToSettings });
        answered?.Invoke(true);
    }
}
