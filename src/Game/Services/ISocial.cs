namespace Tovik.Game.Services;

public interface ISocial
{
    bool IsInitialized { get; }

    /// <summary>Calls back when it is over; <see cref="IsInitialized"/> tells whether it worked.</summary>
    void Init(Action done);

    void ActivateApp();
}
