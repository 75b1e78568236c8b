namespace Tovik.Game.Services;

public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Calls back when it is over; <see cref="IsInitialized"/> tells whether it worked.</summary>
    void Init(Action done);

    void ActivateApp();
}

public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Init(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => Outside.Events.Write("social", "activate_app");
}
