/*
 * Registers the plate popup, the remote energy settings and a reminder that tells the player when
 * the plates are full again. The reminder reads the saved energy data and needs the endless game's
 * scene component to exist.
 */
using Tovik.Game.App.Features;
using Tovik.Game.App.Notifications;
using Tovik.Game.App.Screens;
using Tovik.Game.Data.Remote;
using static Tovik.Game.Data.Remote.RemoteConfigInit;

namespace Tovik.Game.Play.Energy;

/// <summary>The energy that the endless game spends.</summary>
public sealed class EnergyFeature : Feature
{
    public override IEnumerable<Placed<Func<UIController>>> Screens => [Screen<EnergySystemBuyUi>(120)];

    public override IEnumerable<Placed<ConfigKey>> ConfigKeys =>
        [Key(590, "energySystemVariables", Record<EnergySystemSettings>)];

    public override IEnumerable<Placed<Action>> Reminders => [new(10, RemindOfRefill)];

    /// <summary>Only while the energy is in play: the endless game's scene holds its counter.</summary>
    private static void RemindOfRefill()
    {
        EnergyData energy = Saves.Energy.Data;
        if (!energy.active || EnergySystemSceneUi.Instance is null)
            return;
        // The time for the whole gap, not for the next plate: with 12 of 30 plates and 60 seconds
        // a plate, (30 - 12) * 60 gives 1080 seconds.
        int seconds = (energy.maxEnergyCount - energy.currentCount) * energy.energyRefillSeconds;
        NotificationManager.CreateNotification(
            "Your energy is refilled!",
            "Keep playing the game without being interrupted.",
            seconds,
            "energyrefilled"
        );
    }
}
