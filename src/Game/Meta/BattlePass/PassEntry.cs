using Tovik.Game.App.Screens;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// Where a tap on the pass's main-screen button or on a progress widget leads: the pass while time runs and levels
/// are left, the completed notice once all are done with the premium, and the ended notice once time is up.
/// </summary>
public static class PassEntry
{
    public static void Open(BattlePassData track, TimeData timer)
    {
        if (track.isTutorial)
            PassOnboarding.Instance.NextStep();
        if (!track.LevelsEnded())
        {
            Show(timer.Data.eventComplete);
            return;
        }
        if (track.Data.battlePassTicketUnlocked)
        {
            Ui.Show(UIType.BattlePassCompleted);
            return;
        }
        // Every level done without the premium: nothing more can be earned, so the track ends with this tap.
        bool over = track.timeData.Data.eventComplete;
        BattlePasManager.Instance.BattlePassEnd();
        Show(over);
    }

    private static void Show(bool over) => Ui.Show(over ? UIType.BattlePassEnded : UIType.BattlePass);
}
