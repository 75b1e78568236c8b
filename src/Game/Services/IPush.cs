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
