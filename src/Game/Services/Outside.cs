using Tovik.Game.Services.LiveOps;
using Tovik.Game.Services.StandIns;

namespace Tovik.Game.Services;

/// <summary>
/// The current world's outside services. Each is a local stand-in unless another was given to
/// <see cref="World.Provide"/> under its interface before it is first used. The stand-ins for ads and live operations
/// show and sell things, so the features that own them hand them to the <see cref="StandInTable"/>.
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
    public static IAdMediation Mediation => Given<IAdMediation>();
    public static IPreBidding PreBidding => Service<IPreBidding, LocalPreBidding>();
    public static ICrashReports CrashReports => Service<ICrashReports, LocalCrashReports>();
    public static ISocial Social => Service<ISocial, LocalSocial>();
    public static IPush Push => Service<IPush, LocalPush>();
    public static ILocalNotifications Notifications => Service<ILocalNotifications, LocalNotifications>();
    public static IReviewPrompt Review => Service<IReviewPrompt, LocalReviewPrompt>();
    public static IHaptics Haptics => Service<IHaptics, LocalHaptics>();
    public static IReachability Network => Service<IReachability, LocalReachability>();
    public static IDevice Device => Service<IDevice, LocalDevice>();
    public static ILiveOps LiveOps => Given<ILiveOps>();
    public static IRemoteConfig RemoteConfig => Service<IRemoteConfig, LocalRemoteConfig>();

    public static TService Service<TService, TStandIn>()
        where TService : class
        where TStandIn : TService, new() =>
        World.Current.Find<TService>() ?? World.Current.Provide<TService>(new TStandIn());

    private static TService Given<TService>()
        where TService : class =>
        World.Current.Find<TService>() ?? World.Current.Provide(World.Current.Shared<StandInTable>().Make<TService>());
}
