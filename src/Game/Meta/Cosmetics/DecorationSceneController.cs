using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Cakes;
using Tovik.Game.Look.Dressing;
using static Tovik.Game.Data.Holders.CosmeticData;

namespace Tovik.Game.Meta.Cosmetics;

/// <summary>
/// The cosmetics page's scene: the chosen table on the chosen floor, lit as the board is, and a plate that comes
/// forward on the plate and effect tabs. It shows what the player tries until the page puts the chosen items back.
/// </summary>
public sealed class DecorationSceneController : ModelView
{
    private const float PopSeconds = 0.1f;
    private const float SettleSeconds = 0.125f;
    private const float ShrinkSeconds = 0.15f;
    private const float GrowDelay = 0.35f;

    /// <summary>The plate overshoots its size by this much as it pops up.</summary>
    private const float PopPeak = 0.31f / 0.21f;
    private const string PreviewCake = "strawberry";
    private const int Columns = 4;

    /// <summary>The table is shown as the endless board has it: five rows on the short board, else six.</summary>
    private static int RowsOfTheBoard => Saves.Core.Data.BoardSize == (int)BoardManager.BoardSize.board_4x5 ? 5 : 6;

    /// <summary>The plate's cell, counted from the left and the front: near the front, and as near the middle as four
    /// columns allow.</summary>
    private const int PlateColumn = 1;

    private const int PlateRow = 1;

    /// <summary>The plate stands a hair over its cell's hollow.</summary>
    private const float PlateLift = 0.02f;
    private static readonly Vector3 BurstSpot = new(0, 0.35f, 0);

    /// <summary>The floor lies this far under the table's top; the table's shadow lies on it, a hair above.</summary>
    private const float FloorHeight = -0.9f;

    private const float ShadowLift = 0.005f;

    private readonly Model floor = new(new Mesh(), "Floor") { LocalPosition = new(0, FloorHeight, 0) };
    private readonly Model table = new(new Mesh(), "Table");
    private readonly Model tableShadow = new(new Mesh(), "TableShadow");
    private readonly Model plate = new(PlateMesh.High, "Plate");
    private readonly Model plateShadow = new(PlateMesh.Shadow, "Shadow") { LocalPosition = new(0, 0.004f, 0) };
    private readonly SceneObject plateParent = new("PlateParent");
    private readonly SceneObject cakeParent = new("CakeParent");
    private readonly List<ParticleEffect> burst = [];

    public DecorationSceneController(float width, float height)
        : base(width, height)
    {
        Camera.FieldOfView = 30;
        Frame(from: new(0, 6.2f, -7.6f), target: new(0, -0.4f, -0.5f));
        cakeParent.Add(new CakeModel(CakeCatalogue.Get(PreviewCake).Recipe));
        plateParent.With(plateShadow, plate, cakeParent);
        Stage.With(floor, tableShadow, table, plateParent);
        plateParent.LocalPosition = PlateCell(CosmeticLooks.Tables[0]);
        PlateCamStatus(status: false, cakeParentStatus: false);
    }

    /// <summary>
    /// Where the plate stands: on the middle of one cell of the table as it is shown, at a board plate's size, as a
    /// plate dropped on the board would.
    /// </summary>
    private static Vector3 PlateCell(TableFinish finish) =>
        CosmeticMeshes.CellOf(finish, Columns, RowsOfTheBoard, PlateColumn, PlateRow) with
        {
            Y = PlateLift,
        };

    /// <summary>Shows or hides the plate on the table, and the cake on it.</summary>
    public void PlateCamStatus(bool status, bool cakeParentStatus)
    {
        plateParent.Active = status;
        cakeParent.Active = cakeParentStatus;
    }

    /// <summary>Shows an item: a table, floor or plate in its place, or an effect played over the plate. A tried
    /// plate pops up; one that is only put back, as a tab opens, does not.</summary>
    public void Show(CosmeticData item) => Show(item, pops: true);

    /// <summary>Puts a chosen item back without a fuss.</summary>
    public void Restore(CosmeticData item) => Show(item, pops: false);

    private void Show(CosmeticData item, bool pops)
    {
        switch (item.cosmeticType)
        {
            case CosmeticType.Table:
                (table.Mesh, tableShadow.Mesh) = CosmeticMeshes.Table(
                    CosmeticLooks.Tables[item.id],
                    Columns,
                    RowsOfTheBoard
                );
                tableShadow.LocalPosition = new(0, FloorHeight + ShadowLift - tableShadow.Mesh.Bounds.Max.Y, 0);
                plateParent.LocalPosition = PlateCell(CosmeticLooks.Tables[item.id]);
                break;
            case CosmeticType.Floor:
                floor.Mesh = FloorMeshes.Of(CosmeticLooks.Floors[item.id]);
                break;
            case CosmeticType.Plate:
                plate.Mesh = PlateMesh.Of(CosmeticLooks.Plates[item.id], Detail.High);
                if (pops)
                    PlateAnim();
                break;
            case CosmeticType.Effect:
                PlayEffect(item);
                break;
        }
    }

    /// <summary>The plate pops up as it changes.</summary>
    public void PlateAnim()
    {
        plateShadow.Active = false;
        plate.KillTweens();
        plate.LocalScale = Vector3.Zero;
        plate
            .ScaleTo(PopPeak, PopSeconds)
            .Delayed(PopSeconds)
            .Then(() => plate.ScaleTo(1, SettleSeconds).Then(() => plateShadow.Active = true));
    }

    /// <summary>The cake and its plate leave as if served, the effect bursts over them, and both come back.</summary>
    private void PlayEffect(CosmeticData item)
    {
        cakeParent.KillTweens();
        plate.KillTweens();
        (cakeParent.LocalScale, plate.LocalScale) = (Vector3.One, Vector3.One);
        burst.ForEach(layer => layer.Destroy());
        burst.Clear();
        cakeParent
            .ScaleTo(0, ShrinkSeconds)
            .Eased(Ease.InSine)
            .Then(() =>
            {
                Burst(item);
                cakeParent.ScaleTo(1, ShrinkSeconds).Delayed(GrowDelay);
            });
        plateShadow.Active = false;
        plate
            .ScaleTo(0, ShrinkSeconds)
            .Then(() => plate.ScaleTo(1, ShrinkSeconds).Delayed(GrowDelay).Then(() => plateShadow.Active = true));
    }

    /// <summary>Every layer over the plate, moved by the item's own offset; the preview plays the burst unturned.</summary>
    private void Burst(CosmeticData item)
    {
        foreach (ParticleStyle style in CosmeticLooks.BurstOf(item.id))
        {
            burst.Add(
                plateParent.Add(
                    new ParticleEffect(style) { LocalPosition = BurstSpot + item.Offset, Emitter = { OneShot = true } }
                )
            );
        }
    }
}
