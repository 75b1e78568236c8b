using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>Where the player goes once a notice about the track's end is closed.</summary>
public static class PassNotices
{
    /// <summary>Every level done with the premium: the bank, unless it has paid already.</summary>
    public static void AfterCompleted(BattlePassData track) => BonusBank.Open(track);

    /// <summary>
    /// Time is up: the bank for a player who earned it, else the rewards still waiting, else the track ends here.
    /// </summary>
    public static void AfterEnded(BattlePassData track)
    {
        if (BonusBank.Open(track))
            return;
        if (track.UnclaimedChecks())
        {
            Ui.Show(UIType.BonusBankUnclaimedRewards);
            return;
        }
        BattlePasManager.Instance.BattlePassEnd();
    }
}
