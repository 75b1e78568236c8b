using Tovik.Game.App.Screens;
using Tovik.Game.Modes.Normal.Ending;
using Tovik.Game.Play.OutOfMoves;

namespace Tovik.Game.Meta.BattlePass;

/// <summary>
/// The active track in the endless game's screens: the parts in hand on the out-of-moves popup, and a new star cycle
/// when the player resets the game.
/// </summary>
public sealed class EndlessSide : Component
{
    private readonly BattlePassTargetSlider parts = new();

    protected override void OnCreated()
    {
        OutOfMovesUI outOfMoves = Ui.Get<OutOfMovesUI>();
        outOfMoves.Extras.Add(parts);
        outOfMoves.Opened += () => parts.InitProgressBar(Track);
        Ui.Get<ResetGameModalController>().GameReset += () => ScoreStars.ResetBattlePass(Track);
    }

    private static BattlePassData Track => BattlePasManager.Instance.activeBattlePassData;
}
