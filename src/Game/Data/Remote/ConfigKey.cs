namespace Tovik.Game.Data.Remote;

/// <summary>One configuration key and where its value goes.</summary>
public sealed record ConfigKey(string Key, Action<ConfigValue> Apply);
