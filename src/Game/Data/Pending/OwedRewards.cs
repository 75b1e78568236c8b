namespace Tovik.Game.Data.Pending;

/// <summary>Pays at start what the last run booked but never showed: it was closed or killed meanwhile.</summary>
public sealed class OwedRewards : Component
{
    protected override void OnStarted() => Saves.Pending.PayWhatIsLeft();
}
