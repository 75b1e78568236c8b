namespace Tovik.Game.Services;

public interface IReachability
{
    bool IsOnline { get; }
}

public sealed class LocalReachability : IReachability
{
    public bool IsOnline { get; set; } = true;
}
