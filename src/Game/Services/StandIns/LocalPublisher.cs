/*
 * Is ready at once, takes the country from Outside.Device, and answers a deletion with success
 * after writing the event.
 */
namespace Tovik.Game.Services.StandIns;

public sealed class LocalPublisher : IPublisher
{
    public string? CountryCode => Outside.Device.Region;

    public void WhenInitialized(Action ready) => ready();

    public void DeletePlayerData(Action<bool> done)
    {
        Outside.Events.Write("publisher", "delete_player_data");
        done(true);
    }
}
