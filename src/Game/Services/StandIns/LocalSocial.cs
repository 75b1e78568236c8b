/*
 * Counts as initialized from the first Init, which sets the flag before its callback can read it.
 */
namespace Tovik.Game.Services.StandIns;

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
