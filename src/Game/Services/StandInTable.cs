namespace Tovik.Game.Services;

/// <summary>
/// The local stand-ins that features bring for services whose stand-in shows or sells something, made the first time
/// that the service is asked for and none was given.
/// </summary>
public sealed class StandInTable
{
    private readonly Dictionary<Type, Func<object>> makers = [];

    public void Add(Type service, Func<object> make) => makers[service] = make;

    public T Make<T>()
        where T : class =>
        makers.GetValueOrDefault(typeof(T))?.Invoke() as T
        ?? throw new InvalidOperationException($"No feature brings a stand-in for {typeof(T).Name}.");
}
