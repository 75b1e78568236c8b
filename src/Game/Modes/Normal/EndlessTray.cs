using Tovik.Game.App.State;
using Tovik.Game.Board.Catalogue;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Tray;
using Tovik.Game.Play.Energy;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Normal;

/// <summary>Deals the endless game's tray, and notices when none of its pieces fits any more.</summary>
public sealed class EndlessTray(GameManager game)
{
    private readonly EndlessLayouts layouts = new();

    /// <summary>None while energy is switched off.</summary>
    public EnergySystemSceneUi? Energy => EnergySystemSceneUi.Instance;

    private PieceTray Tray => game.Table.Tray;

    /// <summary>False when there is no energy for even one piece.</summary>
    public bool CreateShapes()
    {
        if (Saves.AdsSettings.Data.waitForPlates)
            game.Interruptions.checkAds();
        int pieces = Math.Min(Energy?.GetEnergyCount() ?? int.MaxValue, SavedBoard.PieceCount);
        if (pieces < 1)
            return false;

        Score scores = Saves.Score.Data;
        var order = DealOrder.ForEndless();
        int chance = CakeManager.Instance.GetDoubleProbability(
            scores.score,
            scores.AllTimeHighScore,
            out int most,
            out bool hasCross,
            out int wait
        );
        var odds = new ProbabilityByScore(scores.score, chance, most, wait, hasCross);
        bool roomy =
            (BoardManager.BoardSize)game.Table.Board.boardSize
            is not (BoardManager.BoardSize.board_3x3 or BoardManager.BoardSize.board_3x4);
        game.dropIfDragging();
        Tray.Deal(layouts.Draw(pieces, odds, roomy, bannerShows: !Saves.Core.Data.NoAds), () => order);
        game.Table.Turntable.spinBoard();
        if (gsm.CurrentState == GameState.Playing)
            FeedbackController.Instance.RefreshBoardFeedbacks.PlayFeedbacks();
        game.checkGameOverNeed = true;
        return true;
    }

    /// <summary>Deals when all three pieces are used. False only when that deal failed.</summary>
    public bool checkShapeUsage()
    {
        if (!Tray.AllUsed)
            return true;
        game.saveNeed = true;
        return CreateShapes();
    }

    public void RefillShapes()
    {
        if (Energy?.CanUseEnergy() != false)
            checkShapeUsage();
    }

    /// <summary>The refresh booster. It is not spent when the energy would deal no more pieces than there are.</summary>
    public void Refill(int energy)
    {
        if (energy >= SavedBoard.PieceCount || (energy > 0 && Tray.usedDish))
        {
            game.UseBooster();
            CreateShapes();
            game.saveNeed = true;
        }
        else if (Tray.usedDish)
            Log.Info("Not Enough Energy!");
    }

    public void checkGameOverNow()
    {
        bool hasPieces = checkShapeUsage();
        if (gsm.CurrentState != GameState.Playing)
            return;
        if (game.Table.IsStuck)
            game.OutOfMoves();
        else if (!hasPieces)
            Energy?.OpenEnergyUi();
    }
}
