using Tovik.Game.App.Screens;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Modes.Normal.TrashBin;
using Tovik.Game.Modes.Normal.Turbo;
using Tovik.Game.Play.Boosters;
using Tovik.Game.Play.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>Opens the endless game's features as the player's experience grows, and presents each on the spot.</summary>
public sealed class FeatureUnlocks(GameManager game)
{
    public bool boosterUnlocked { get; private set; }
    public bool TurboUnlocked { get; private set; }

    /// <summary>While a feature is being presented, no coins fly.</summary>
    public bool IsPresenting => boosterUnlocked || TurboUnlocked;

    private static InGameUIController Header => Ui.Get<InGameUIController>();
    private static bool MayPresent => Header.Status && gsm.CurrentState == GameState.Playing;

    /// <summary>
    /// What cannot be presented now is tried again at the next delivery. The piggy bank comes next, as it hears of the
    /// delivery, and the bin last.
    /// </summary>
    public void CheckAfterDelivery(Cake plate)
    {
        UnlockBooster();
        if (MayPresent && !TurboUnlocked && TurboModeButtonController.CanUnlock(Saves.Core.Data.ExpeirencePoint))
            UnlockTurboMode(plate);
    }

    /// <summary>Its tutorial pauses play, so it goes after everything that opens only while play runs.</summary>
    public static void CheckTheBin() => TrashController.TrashUnlockCheck();

    /// <summary>Play goes on under this presentation.</summary>
    private void UnlockTurboMode(Cake plate)
    {
        TurboUnlocked = true;
        Vector3 cell = game.Table.Board.GetSlotPosition(plate.indexGrid) + new Vector3(0, 0.1f, 0);
        UnlockFlights.FromBoard(Header, TurboModeController.Picture, game.Table.Camera.WorldToScreen(cell), () =>
        {
            // The player may have left the game under the flight; the next game presents it again.
            if (game.IsDestroyed)
                return;
            game.Turbo.TurboButton.Unlock();
            game.Turbo.Offer();
            TurboUnlocked = false;
        });
    }

    private void UnlockBooster()
    {
        int experience = ExperienceSystem.Instance.experiencePoint;
        if (
            !MayPresent
            || BoosterManager.Instance.boosters.FirstOrDefault(b => b.CanUnlock(experience)) is not { } button
        )
            return;
        boosterUnlocked = true;
        game.PauseGame();
        UnlockFlights.IntoButton(Header, button, () =>
        {
            BoosterManager.Instance.Grant(button.booster.ItemEnumType, 1);
            boosterUnlocked = false;
            game.ResumeGame();
        });
    }
}
