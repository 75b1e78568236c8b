using Newtonsoft.Json;
using Tovik.Game.Data.Legacy;

namespace Tovik.Game.Data.Remote;

/// <summary>Fetches the configuration once at start and writes it into the saves and settings of every feature.</summary>
public sealed partial class RemoteConfigInit : Singleton<RemoteConfigInit>
{
    private const string SessionCountKey = "firstDaySessionCount";

    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(7);

    private static readonly Dictionary<string, string> Defaults = new()
    {
        ["boardSize"] = "1",
        ["missionsAvailable"] = "true",
        ["journeyAvailable"] = "true",
    };

    /// <summary>Raised each time a configuration has been applied to its last key and the testers' switches after it.</summary>
    public event Action? Loaded;

    /// <summary>True once a configuration was applied to its last key in this run.</summary>
    public bool remoteConfigSetted { get; private set; }

    private static Core Core => Saves.Core.Data;

    public void InitRemoteConfig()
    {
        // A client that is on the network answers frames later; one that answers at once must not put the values it
        // brings, or what they report, before the session that asked for them.
        LogFirstDaySesionCount();
        Outside.RemoteConfig.SetDefaults(Defaults);
        Log.Info("RemoteConfig configured and ready!");
        Log.Info("Fetching data...");
        Outside.RemoteConfig.Fetch(FetchTimeout, FetchComplete);
    }

    /// <summary>Applies the features' keys in order. One that cannot be used ends the load; those before it stay applied.</summary>
    public void LoadRemoteConfig()
    {
        foreach ((string key, Action<ConfigValue> apply) in World.Current.Shared<ConfigTable>().Keys())
        {
            try
            {
                apply(ConfigValue.Of(key));
            }
            catch (Exception error) when (error is JsonException or FormatException or OverflowException)
            {
                Log.Warning($"The configuration stops at the key \"{key}\": {error.Message}");
                return;
            }
        }

        DebugOverrides.Apply();
        remoteConfigSetted = true;
        Loaded?.Invoke();
    }

    /// <summary>On a fresh install, unlocks the cakes that the difficulty table gives from the start.</summary>
    public void MigrateCakeUnlockSystem()
    {
        IEnumerable<CakeItemData> cakes = World.Current.Get<ICakeMigrations>().CakeSaves;
        if (cakes.First().Data.Unlocked)
            return;
        Core.UnlockedCake += Saves.Difficulty.Data.CakeUnlocks.Count(score => score == 0);
        foreach ((int index, CakeItemData cake) in cakes.Take(Core.UnlockedCake).Index())
        {
            CakeItem item = cake.Data;
            item.currentCakeCount = CakeItem.PiecesToUnlock;
            item.useOrder = index;
            item.levelUpUnlock = true;
            cake.SaveData();
        }

        Saves.Core.SaveData();
    }

    protected override void OnCreated() => Outside.Publisher.WhenInitialized(InitRemoteConfig);

    protected override void OnAppQuit() => MigrateCakeUnlockSystem();

    /// <summary>Only a fetch that worked is applied; whatever else happened is told, and nothing is tried again.</summary>
    private void FetchComplete(FetchResult result)
    {
        Log.Info(
            result.Status switch
            {
                FetchStatus.Cancelled => "Fetch canceled.",
                FetchStatus.Failed or FetchStatus.Throttled => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            }
        );
        if (result.Status != FetchStatus.Success)
        {
            if (Failure(result) is { } failure)
                Log.Info(failure);
            return;
        }

        Outside.RemoteConfig.Activate(() =>
        {
            Log.Info($"Remote data loaded and ready (last fetch time {result.Time}).");
            LoadRemoteConfig();
        });
    }

    private static string? Failure(FetchResult result) =>
        result.Status switch
        {
            FetchStatus.Pending => "Latest Fetch call still pending.",
            FetchStatus.Throttled => $"Fetch throttled until {result.Time}",
            FetchStatus.Failed => "Fetch failed for unknown reason",
            _ => null,
        };

    private static void LogFirstDaySesionCount()
    {
        if (Core.TotalDateFromStarts().TotalDays >= 1)
            return;
        int count = StoredSettings.GetInt(SessionCountKey, 1) + 1;
        Outside.Vendor.LogEvent(SessionCountKey, new() { ["count"] = count });
        StoredSettings.Set(SessionCountKey, count);
    }
}
