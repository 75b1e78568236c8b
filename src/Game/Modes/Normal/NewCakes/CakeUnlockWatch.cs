/*
 * Shows the score's progress towards the next cake and starts the announcement when the target is
 * reached. updateLoader refreshes the header and the out-of-moves screen, then Announce starts a
 * routine that waits for play before it opens the unlock. That routine doubles as the pending
 * flag, which keeps further score updates from announcing the same cake twice.
 */
using Tovik.Game.App.Events;
using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Play.Header;
using Tovik.Game.Play.OutOfMoves;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal.NewCakes;

/// <summary>Follows the score towards the next cake, and announces that cake once play is running.</summary>
public sealed class CakeUnlockWatch(GameManager game)
{
    private const float RetrySeconds = 0.2f;

    private Routine? cakeUnlcokCoroutine;

    public bool IsPending => cakeUnlcokCoroutine is { IsRunning: true };

    public void updateLoader()
    {
        CakeManager cakes = CakeManager.Instance;
        bool choosesCards = Saves.Core.Data.newCakeUnlockActive;
        float progress = cakes.GetProgression(out _, out int nextScore, out bool reached);
        CakeScriptableObject next = choosesCards ? cakes.GetNextNormalCake() : cakes.GetNextNormalCakeOld();
        var header = Ui.Get<InGameUIController>();
        header.SetProgress(Saves.Score.Data.score, nextScore, progress);
        header.SetTargetCakeImage(next.Icon);
        var lastChance = Ui.Get<OutOfMovesUI>();
        lastChance.SetProgress(Saves.Score.Data.score, nextScore, progress);
        lastChance.SetTargetCakeImage(next.Icon);
        if (!reached || IsPending)
            return;
        // An endless cake has nothing to announce: the score target moves on and play continues.
        if (next.cakeType == CakeScriptableObject.CakeType.EndlessCake)
        {
            cakes.AddNextCakeUnlockScore();
            return;
        }

        // The classic way unlocks here, ahead of the announcement. With cards, CakeUnlockUiSystem
        // unlocks its first candidate as it opens.
        if (!choosesCards)
            cakes.UnlockNextCakeOldSys();
        Announce();
    }

    /// <summary>Announces a new cake whether it is due or not.</summary>
    public void Announce() => cakeUnlcokCoroutine = game.StartRoutine(UnlockNewCake());

    /// <summary>The classic unlock is booked before its screen opens. If that never happens, its coins are still paid.</summary>
    public void Abandon()
    {
        // This has to be asked before the routine is stopped, since IsPending is false afterwards.
        if (IsPending && !Saves.Core.Data.newCakeUnlockActive)
            NewCakeUnlockedUIController.PayCoins();
        cakeUnlcokCoroutine?.Stop();
    }

    private IEnumerator<Wait> UnlockNewCake()
    {
        // Waits 0.2 seconds before the first look at the state, even when play is already running,
        // and looks again every 0.2 seconds.
        do yield return Wait.Seconds(RetrySeconds);
        while (gsm.CurrentState != GameState.Playing);
        // A piece still held by the player is dropped before the unlock takes over.
        game.dropIfDragging();
        Channels.Current.onCakeUnlockedEvent.TriggerEvent();
        game.NewCakeUnlocked();
        LiveOpsManager.Existing?.MyProfile?.NormalMode.CompleteCount += 1;
    }
}
