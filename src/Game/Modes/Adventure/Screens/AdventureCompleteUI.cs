using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Adventure.Map;
using Tovik.Game.Modes.Adventure.Progress;

namespace Tovik.Game.Modes.Adventure.Screens;

/// <summary>
/// An adventure is finished and its cake won. Its button moves the play on: to the next adventure of the round, to
/// the second round once the first is done, or to the cards once every adventure is over. The environment replays its
/// steps on the way.
/// </summary>
public sealed class AdventureCompleteUI()
    : AreaCompletePopup(UIType.AdventureComplete, "Adventure Complete!", "Continue")
{
    private static AdventureSystem Adventures => AdventureSystem.Instance;
    private static Data.Models.LevelModes.Adventure Data => AdventureSystem.Holder.Data;
    private static AdventureEnviroment? Environment => AdventureEnvironmentController.Existing?.Shown;
    private static AdventureMapController? Map => AdventureMapController.Existing;

    protected override void Continue()
    {
        Map?.SetPlayButtonToggle(true);
        bool keep = KeepsPlace();
        AdventureSystem.SettleFinished(Adventures.GetActiveAdventure());
        if (Adventures.adventureSOsOrderedList.TrueForAll(adventure => adventure.IsCompleted))
        {
            EveryAdventureOver();
            return;
        }
        // Play held on an adventure that waits for its retry stays there, even at the start of the second round.
        if (MoveOn(keep) && FirstRoundDone && Adventures.stepTwoAdventures is [{ Data.isStarted: false }, ..])
            Restart(0);
    }

    private static bool FirstRoundDone => Adventures.stepOneAdventures.TrueForAll(adventure => adventure.IsCompleted);

    /// <summary>
    /// The play stays on its place when the adventure just finished was the last of the first round, or the one given
    /// up adventure of it, which has come round again.
    /// </summary>
    private static bool KeepsPlace()
    {
        List<AdventureDefinition> failed = Adventures.stepOneAdventures.FindAll(adventure => adventure.Data.isFailed);
        AdventureDefinition active = Adventures.GetActiveAdventure();
        return failed switch
        {
            [] => Adventures.stepOneAdventures.Count > 0 && active == Adventures.stepOneAdventures[^1],
            [var only] => only == active,
            _ => false,
        };
    }

    private static void EveryAdventureOver()
    {
        if (Environment is { } environment)
        {
            environment.PlayAllAnimations(showStartUI: false);
            return;
        }
        Map?.CheckFinishAdventures();
        Adventures.CheckAdventureComplete();
    }

    /// <summary>Moves the play on; false when it came to rest on an adventure that waits for its retry.</summary>
    private static bool MoveOn(bool keep)
    {
        List<AdventureDefinition> completed;
        if (FirstRoundDone)
        {
            Adventures.InitAdventureSOList();
            if (Data.activeAdventure + 1 == Adventures.stepOneAdventures.Count)
                Restart(0);
            completed = Adventures.stepTwoAdventures.FindAll(adventure => adventure.IsCompleted);
        }
        else
            completed = Adventures.stepOneAdventures.FindAll(adventure => adventure.IsCompleted);

        if (completed.Count == Adventures.stepOneAdventures.Count)
        {
            Adventures.InitAdventureSOList();
            Replay(showStartUI: true);
            return true;
        }
        if (Data.activeAdventure >= Adventures.adventureSOs.Count)
            return true;
        if (!keep)
            Restart(Data.activeAdventure + 1);
        if (Adventures.GetActiveAdventureSO() is { WaitsForRetry: true })
        {
            if (Environment is { } environment)
                environment.PlayAllAnimations(showStartUI: false);
            else
                Map?.LockCreateTab();
            return false;
        }
        Replay(showStartUI: true);
        return true;
    }

    /// <summary>The environment replays its steps, then introduces the next adventure; without one, it is introduced.</summary>
    private static void Replay(bool showStartUI)
    {
        if (Environment is { } environment)
            environment.PlayAllAnimations(showStartUI);
        else if (Adventures.GetActiveAdventureSO() is { } next)
            Ui.Show<AdventureStartUIController>().SetUI(next);
    }

    private static void Restart(int adventure) => Adventures.GoTo(adventure);
}
