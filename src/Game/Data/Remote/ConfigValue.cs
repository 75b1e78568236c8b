using Newtonsoft.Json;

namespace Tovik.Game.Data.Remote;

/// <summary>The text of one key. A value that cannot be used throws a <see cref="FormatException"/> or a <see cref="JsonException"/>.</summary>
public readonly record struct ConfigValue(string Text)
{
    /// <summary>Read in 64 bits and cut to 32.</summary>
    public int Int =>
        Text switch
        {
            "" => 0,
            _ when long.TryParse(Text, out long number) => unchecked((int)number),
            _ => throw new FormatException("It is not a whole number."),
        };

    public bool Bool =>
        Text.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" or "" => false,
            _ => throw new FormatException("It is neither true nor false."),
        };

    public static ConfigValue Of(string key) => new(Outside.RemoteConfig.GetText(key));

    public T Json<T>()
        where T : class => SaveJson.Read<T>(Text) ?? throw new FormatException("It has no value.");
}
