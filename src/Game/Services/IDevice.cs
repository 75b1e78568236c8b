namespace Tovik.Game.Services;

public interface IDevice
{
    string Id { get; }

    /// <summary>Two capital letters, as in ISO 3166.</summary>
    string Region { get; }
}
