/*
 * Registers the token at once if permission is already granted, or waits for the permission to
 * change; while the permission is still unknown it does nothing.
 */
namespace Tovik.Game.Shop.LiveOps;

/// <summary>Hands the device's push token to live operations, once. The token is never logged.</summary>
public static class LiveOpsPushMessaging
{
    public const string PREF_MESSAGING = "PREFS_MESSAGING_TOKEN_SENT";

    public static void HandleToken()
    {
        if (Outside.Push.HasPermission is not { } hasPermission)
            return;
        if (!hasPermission)
            Outside.Push.PermissionChanged += Notifications_PermissionChanged;
        else if (StoredSettings.GetInt(PREF_MESSAGING) != 1)
            SendTokenToLiveOps();
    }

    private static void Notifications_PermissionChanged(bool isGranted)
    {
        if (isGranted)
            SendTokenToLiveOps();
    }

    private static void SendTokenToLiveOps() =>
        Outside.LiveOps.RegisterPushToken(Outside.Push.DeviceToken ?? "", succeeded =>
        {
            // The mark is stored only on success, so after a failed registration the next
            // HandleToken with permission tries again.
            if (succeeded)
                StoredSettings.Set(PREF_MESSAGING, 1);
        });
}
