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
        bool worked =
            TryRead(Content.PathOf("config/remote-config.json"))
            && (World.Current.Options.ConfigFile is not { } file || TryRead(file));
        done(new FetchResult(worked ? FetchStatus.Success : FetchStatus.Failed, Clock.UtcNow));
    }

    public void Activate(Action done)
    {
        active = fetched;
        done();
    }

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    private bool TryRead(string path)
    {
        try
        {
            using var reader = new JsonTextReader(File.OpenText(path)) { DateParseHandling = DateParseHandling.None };
            foreach (JProperty key in JObject.Load(reader).Properties())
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
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The configuration {Path.GetFileName(path)} cannot be read: {error.Message}");
            return false;
        }
    }
}
