using Tovik.Game.Services.HouseAds;
using Tovik.Game.Services.LiveOps;
using Tovik.Game.Services.StandIns;

namespace Tovik.Game.Services;

/// <summary>
/// The current world's outside services. Each is a local stand-in unless another was given to
/// <see cref="World.Provide"/> under its interface before it is first used.
/// </summary>
public static class Outside
{
    public static EventLog Events => World.Current.Shared<EventLog>();
    public static AppSettings App => World.Current.Find<AppSettings>() ?? World.Current.Provide(AppSettings.Load());

    /// <summary>The publisher's analytics.</summary>
    public static IAnalytics Analytics => Service<IAnalytics, LocalAnalytics>();
    public static IPublisher Publisher => Service<IPublisher, LocalPublisher>();

    /// <summary>The platform vendor's analytics.</summary>
    public static IVendorAnalytics Vendor => Service<IVendorAnalytics, LocalVendorAnalytics>();
    public static IAttribution Attribution => Service<IAttribution, LocalAttribution>();
    public static IAdMediation Mediation => Service<IAdMediation, HouseAdMediation>();
    public static IPreBidding PreBidding => Service<IPreBidding, LocalPreBidding>();
    public static ICrashReports CrashReports => Service<ICrashReports, LocalCrashReports>();
    public static ISocial Social => Service<ISocial, LocalSocial>();
    public static IPush Push => Service<IPush, LocalPush>();
    public static ILocalNotifications Notifications => Service<ILocalNotifications, LocalNotifications>();
    public static IReviewPrompt Review => Service<IReviewPrompt, LocalReviewPrompt>();
    public static IHaptics Haptics => Service<IHaptics, LocalHaptics>();
    public static IReachability Network => Service<IReachability, LocalReachability>();
    public static IDevice Device => Service<IDevice, LocalDevice>();
    public static ILiveOps LiveOps => Service<ILiveOps, LocalLiveOps>();
    public static IRemoteConfig RemoteConfig => Service<IRemoteConfig, LocalRemoteConfig>();

    public static TService Service<TService, TStandIn>()
        where TService : class
        where TStandIn : TService, new() =>
        World.Current.Find<TService>() ?? World.Current.Provide<TService>(new TStandIn());
}
