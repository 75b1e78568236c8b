/*
 * Counts the shield as active when the saved flag is set or the saved count is above zero.
 */
namespace Tovik.Game.Data.Holders;

public sealed class AdShieldData : BaseGameData<AdShield>
{
    public bool adShieldActive() => Data.AdShielActive || Data.ShieldCount > 0;
}
