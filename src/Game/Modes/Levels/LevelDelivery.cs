using Tovik.Game.App.State;
using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Plates;
using Tovik.Game.Modes.Levels.Header;
using static Tovik.Game.App.State.Instance;

namespace Tovik.Game.Modes.Levels;

/// <summary>Delivers a level's whole cakes: they pop the blockers beside them and give up their gems.</summary>
public sealed class LevelDelivery(LevelManager game)
{
    private const float GemWaitSeconds = 1;
    private const float GemRiseSeconds = 0.5f;
    private const float GemTurnSeconds = 0.2f;

    private static readonly Vector3 GemRise = new(0, 0.5f, -0.2f);

    private int gemsOnTheWay;

    public bool HasGemsOnTheWay => gemsOnTheWay > 0;

    /// <summary>A whole cake leaves the board; a mode can pay for it on top of the level's targets.</summary>
    public event Action<Cake>? Served;

    /// <summary>Only plates that stand on a cell count, so one that waits for the hammer stays off the board.</summary>
    public void checkTask()
    {
        foreach ((Cake plate, int kind) in game.Table.Plates.WholeCakes())
        {
            plate.makeFull(kind);
            Served?.Invoke(plate);
            game.Bubbles.checkBubbles(plate.indexGrid);
            if (plate.targetItem is not null)
                GiveUpGem(plate);
            else
                game.Goals.realEndlessScored(plate.price, null);
            game.Table.Plates.RollAway(plate);
        }
    }

    /// <summary>The gem of a plate that leaves the board counts, with the plate's price.</summary>
    public void GiveUpGem(Cake plate)
    {
        if (plate.targetItem is { } gem)
            toUI(plate, gem);
    }

    /// <summary>The gem stays behind as its plate leaves, then rises and flies to the header.</summary>
    private void toUI(Cake plate, ItemSO collectedItem)
    {
        plate.gem.Active = false;
        if (collectedItem.ItemEnumType != ItemType.JourneyCollectableItem)
            return;
        TargetGem copy = game.Table.Add(
            new TargetGem { LocalPosition = plate.gem.Position, LocalAngles = BoardSpace.Upright }
        );
        copy.Show(collectedItem);
        gemsOnTheWay++;
        new Sequence(copy)
            .Append(copy.MoveTo(copy.Position + BoardSpace.Up * 0.35f, GemWaitSeconds))
            .Append(copy.MoveTo(copy.Position + BoardSpace.Up * 0.35f + GemRise, GemRiseSeconds))
            .Join(copy.ScaleTo(1.4f, GemRiseSeconds).Eased(Ease.OutBack))
            .Append(copy.RotateBy(new Vector3(0, 0, -20), GemTurnSeconds))
            .Then(() => gemMoved(copy, plate.price, collectedItem));
    }

    private void gemMoved(SceneObject gem, int price, ItemSO collectedItem)
    {
        gemsOnTheWay--;
        gem.Destroy();
        game.Goals.realEndlessScored(price, collectedItem);
        if (game.Variant.WritesDiagnostics)
            WriteHeaderItems(collectedItem);
        if (
            gsm.CurrentState == GameState.Playing
            && LevelHeader.Current.Goals.TargetHeader.IconOf(collectedItem) is { } icon
        )
            LevelHeader
                .Current.Add(new FlyingGem(collectedItem))
                .Fly(game.Table.Camera.WorldToScreen(gem.Position), icon, ShowCount);
        else
            ShowCount();
    }

    private static void WriteHeaderItems(ItemSO collectedItem)
    {
        foreach (CollectItemController item in LevelHeader.Current.Goals.TargetHeader.FindAll<CollectItemController>())
        {
            Log.Info($"CollectItem:{item}");
            if (item.ItemSo == collectedItem)
                Log.Info($"TargetItem:{item}");
        }
    }

    /// <summary>A flight can outlast its level.</summary>
    private void ShowCount()
    {
        if (game.Exists())
            game.Goals.ShowTargets(bubleAnim: false);
    }
}
