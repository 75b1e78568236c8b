using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik.Game.Services.StandIns;

/// <summary>
/// Serves content/config/remote-config.json, with the keys of the host's own file laid over it; null takes a key away.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void Fetch(TimeSpan timeout, Action<FetchResult> done)
    {
        fetched = [];
        bool worked = TryLayOver(Content.PathOf("config/remote-config.json"));
        // The host's own file is a tester's or player's: one that cannot be read is told and left out, on its own.
        if (worked && World.Current.Options.ConfigFile is { } file)
            TryLayOver(file);
        done(new FetchResult(worked ? FetchStatus.Success : FetchStatus.Failed, Clock.UtcNow));
    }

    public void Activate(Action done)
    {
        active = fetched;
        done();
    }

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    /// <summary>Lays a file's keys over those fetched so far: all of them, or none when it cannot be read.</summary>
    private bool TryLayOver(string path)
    {
        JObject keys;
        try
        {
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            keys = JObject.Load(reader);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The configuration {Path.GetFileName(path)} cannot be read: {OneLine(error.Message)}");
            return false;
        }

        foreach (JProperty key in keys.Properties())
        {
            if (key.Value.Type == JTokenType.Null)
                fetched.Remove(key.Name);
            else
                fetched[key.Name] = key.Value is JValue { Value: string text }
                    ? text
                    : key.Value.ToString(Formatting.None);
        }
        return true;
    }

    private static string OneLine(string message) => message.ReplaceLineEndings(" ");
}
