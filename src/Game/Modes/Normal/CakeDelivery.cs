using Tovik.Game.App.Events;
using Tovik.Game.App.State;
using Tovik.Game.Board.Plates;
using Tovik.Game.Meta.Experience;
using Tovik.Game.Meta.Missions;
using Tovik.Game.Modes.Normal.Scoring;
using Tovik.Game.Shop.LiveOps;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>Delivers the endless board's whole cakes and pays for them, counting the combo.</summary>
public sealed class CakeDelivery(GameManager game)
{
    private const int PointsPerComboStep = 2;

    private bool anyNewPop;
    private bool awaitsComboVerdict;

    /// <summary>A cake was delivered: its plate, and the points it made.</summary>
    public event Action<Cake, int>? Delivered;

    /// <summary>Points were scored, by a delivery or otherwise, once the score and the experience hold them.</summary>
    public event Action<int>? Scored;

    private static Core Core => Saves.Core.Data;
    private static bool IsPlaying => gsm.CurrentState == GameState.Playing;

    public void NoteDrop()
    {
        anyNewPop = false;
        awaitsComboVerdict = true;
    }

    /// <summary>The combo lives on only if the merges after a drop delivered something.</summary>
    public void NoteRest()
    {
        if (awaitsComboVerdict && !anyNewPop)
            Core.ComboCount = 0;
        awaitsComboVerdict = false;
    }

    /// <summary>Only plates that stand on a cell count. True when any was delivered.</summary>
    public bool checkTask()
    {
        List<(Cake Plate, int Kind)> whole = game.Table.Plates.WholeCakes();
        foreach ((Cake plate, int kind) in whole)
            Deliver(plate, kind);
        return whole.Count > 0;
    }

    public void realEndlessScored(int plus)
    {
        ScoreManager.Instance.SetScore(plus);
        MissionSystem.Existing?.DOMission(MissionType.Score, Saves.Score.Data.score);
        game.ShowScore();
        ExperienceSystem.Instance.AddExperience(plus, canShowUI: IsPlaying);
        Scored?.Invoke(plus);
    }

    private void Deliver(Cake plate, int kind)
    {
        plate.makeFull(kind);
        CountCombo();
        MissionSystem.Existing?.DOMission(MissionType.MergeCake, 1);
        LiveOpsManager.Existing?.SetPlacement(OfferPlacement.AfterCakeMerge);
        int points = plate.price + PointsPerComboStep * Core.ComboCount;
        if (game.Turbo.TurboModeActive)
            points *= 2;
        realEndlessScored(points);
        game.Rewards.expEarned(points);
        game.Locks.CheckScoreUnlock(Saves.Score.Data.score);
        game.Table.Plates.RollAway(plate);
        game.Features.CheckAfterDelivery(plate);
        bool bankWasOpen = Saves.PiggyBank.Data.isActive;
        // The piggy bank hears of it here: it opens, or takes its share of the combo.
        Delivered?.Invoke(plate, points);
        FeatureUnlocks.CheckTheBin();
        // A delivery that opens the bank sends no coins to the header either: the bank's buttons have the stage.
        bool opensBank = !bankWasOpen && Saves.PiggyBank.Data.isActive;
        if (Core.mergeReward && !game.Features.IsPresenting && !opensBank)
            game.Rewards.SendCoins(plate, Core.ComboCount);
        if (!Saves.AdsSettings.Data.waitForPlates)
            game.Interruptions.checkAds();
    }

    private void CountCombo()
    {
        anyNewPop = true;
        if (++Core.ComboCount > 1 && IsPlaying)
        {
            MissionSystem.Existing?.DOMission(MissionType.Combo, Core.ComboCount);
            Channels.Current.onComboEvent.TriggerEvent();
        }
    }
}
