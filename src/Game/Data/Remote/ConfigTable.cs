namespace Tovik.Game.Data.Remote;

/// <summary>
/// The world's one ordered table of configuration keys. The features hand it their keys; the loader only applies
/// them, so it knows none of the settings that they write.
/// </summary>
public sealed class ConfigTable
{
    /// <summary>The keys in the order of application, read anew at each load.</summary>
    public Func<IEnumerable<ConfigKey>> Keys { get; set; } = () => [];
}
