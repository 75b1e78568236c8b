using Tovik.Game.Board.Grid;
using Tovik.Game.Board.Levels;
using Tovik.Game.Board.Plates;
using Tovik.Game.Board.Rules;
using Tovik.Game.Board.Rules.Saving;
using Tovik.Game.Board.Table;

namespace Tovik.Game.Board.Tray;

/// <summary>A piece of the tray: one plate, or two that are joined. Its own position is that of its anchor slot.</summary>
public sealed class shape : SceneObject
{
    private const float ReturnSeconds = 0.3f;
    private const float LiftSeconds = 0.12f;
    private const float DiagonalRise = 0.5f;

    /// <summary>A single plate can be grabbed a little beyond its rim.</summary>
    private const float GrabSize = 1.1f;

    /// <summary>Carried plates are drawn nearer along the line of sight, so they clear the cakes that they pass over.</summary>
    private static readonly Vector3 TowardTheEye = new(0, -0.3f, -0.4f);
    private static readonly Vector3 LiftedShadow = new(0.05f, -0.66f, 0.18f);

    private readonly SceneObject body = new("body");
    private readonly SceneObject connector = new Model(PlateProps.Connector);
    private readonly BoxCollider grip = new(BoardSpace.PieceLayer, Vector3.One);

    public shape(int index)
        : base($"shape_{index}")
    {
        shapeIndex = index;
        LocalPosition = currentPos = startPos = BoardSpace.TraySlots[index];
        blockList =
        [
            .. Enumerable.Range(0, PieceLayout.SlotCount).Select(slot => new block { LocalPosition = PlaceOf(slot) }),
        ];
        Add(body.With([connector, .. blockList]).With(grip));
        Active = false;
    }

    public int shapeIndex { get; }
    public block[] blockList { get; }
    public Vector3 startPos { get; }

    /// <summary>Where it rests now; a deal with wide pieces moves it off its starting place.</summary>
    public Vector3 currentPos { get; private set; }

    public ShapeStyleEnum ShapeStyle { get; private set; }
    public bool isUsed { get; private set; } = true;

    /// <summary>The share of its usual size that it keeps in a deal too wide for the tray.</summary>
    public float Shrink { get; set; } = 1;

    /// <summary>It hangs over the trash bin.</summary>
    public bool isTrash { get; set; }

    /// <summary>The point between its plates, where a hand takes it.</summary>
    public Vector3 GripPoint => Vector3.Transform(Middle, body.WorldMatrix);

    /// <summary>Where its starting place is in the world: the tray is moved and scaled to suit the table.</summary>
    public Vector3 StartInWorld => Vector3.Transform(startPos, TrayMatrix);

    private Matrix4x4 TrayMatrix => Parent?.WorldMatrix ?? Matrix4x4.Identity;

    /// <summary>Each piece is as large as its room in the tray allows.</summary>
    private float ScaleInTray => TrayRoom.ScaleOf(ShapeStyle) * Shrink;

    private Vector3 Middle => MiddleOf(ShapeStyle);

    /// <summary>From the anchor slot to the point between the plates.</summary>
    public static Vector3 MiddleOf(ShapeStyleEnum style) => new((style.Columns - 1) / 2f, (1 - style.Rows) / 2f, 0);

    public void createShape(ShapeStyleEnum style, DealOrder order, (block, block)? toMatch = null)
    {
        foreach (int slot in style.Slots)
            blockList[slot].createBlock(order, style == ShapeStyleEnum.Single ? toMatch : null);
        Present(style, startPos, used: false);
    }

    public SavedPiece shape2Str() =>
        new(shapeIndex, isUsed, ShapeStyle, currentPos, [.. blockList.Select(plate => plate.block2Str())]);

    public void str2Shape(SavedPiece saved, IReadOnlyList<LevelSO.LevelTarget>? targets = null)
    {
        foreach (int slot in saved.Style.Slots)
        {
            if (saved.Slots[slot] is { } plate)
                blockList[slot].str2Block(plate, targets);
        }
        Present(saved.Style, saved.Position, saved.IsUsed);
    }

    /// <summary>
    /// Stands it at its own slot's depth with its middle this far across the tray; a diagonal piece stands half a
    /// plate higher, so that its two rows sit about the slot's middle.
    /// </summary>
    public void LayOut(float middle)
    {
        currentPos = startPos + new Vector3(0, ShapeStyle.IsDiagonal ? DiagonalRise : 0, 0);
        Shift(new Vector3(middle - Middle.X - currentPos.X, 0, 0));
    }

    public void resetPos(bool withAni)
    {
        StopMoving();
        float scale = ScaleInTray;
        Vector3 place = Middle * (1 - scale) + Vector3.UnitY * (ShapeStyle == ShapeStyleEnum.Orthogonal ? 0.5f : 0);
        ShowShadows(true);
        if (withAni)
        {
            this.LocalMoveTo(currentPos, ReturnSeconds);
            body.LocalMoveTo(place, ReturnSeconds);
            body.ScaleTo(scale, ReturnSeconds);
            foreach (block plate in blockList)
                plate.ScaleTo(1, ReturnSeconds);
        }
        else
        {
            LocalPosition = currentPos;
            body.LocalPosition = place;
            body.LocalScale = new Vector3(scale);
            foreach (block plate in blockList)
                plate.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// Puts the piece in the hand at once, while its plates glide after it and take the size that those on the table
    /// are seen at: nearer the eye, they are made smaller by as much as nearness would make them look larger.
    /// </summary>
    public void LiftTo(Vector3 position, Vector3 eye)
    {
        StopMoving();
        Vector3 seenAt = body.Position;
        Position = position;
        body.Position = seenAt;
        float fullSize = 1 / Vector3.TransformNormal(Vector3.UnitX, TrayMatrix).Length();
        float nearness = Hover.Nearness(position, eye, TowardTheEye.Length());
        body.LocalMoveTo(TowardTheEye * fullSize, LiftSeconds);
        body.ScaleTo(fullSize * nearness, LiftSeconds);
        foreach (block plate in blockList)
            plate.ScaleTo(BoardSpace.PlateScale, LiftSeconds);
        ShowShadows(false);
    }

    public void used()
    {
        isUsed = true;
        Active = false;
    }

    private static Vector3 PlaceOf(int slot)
    {
        (int x, int y) = PieceLayout.OffsetOf(slot);
        return new Vector3(x, y, 0);
    }

    private void Present(ShapeStyleEnum style, Vector3 restingPlace, bool used)
    {
        ShapeStyle = style;
        currentPos = restingPlace;
        isUsed = used;
        isTrash = false;
        Active = !used;
        for (int slot = 0; slot < blockList.Length; slot++)
            blockList[slot].Active = style.Slots.Contains(slot);
        grip.Centre = Middle;
        grip.Size = new Vector3(Math.Max(style.Columns, GrabSize), Math.Max(style.Rows, GrabSize), 1);
        setConnections();
        resetPos(withAni: false);
    }

    private void setConnections()
    {
        Vector3 span = PlaceOf(ShapeStyle.Slots[^1]) - PlaceOf(ShapeStyle.Slots[0]);
        connector.Active = span != Vector3.Zero;
        connector.LocalPosition = Middle;
        connector.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }

    private void Shift(Vector3 amount)
    {
        currentPos += amount;
        resetPos(withAni: false);
    }

    private void StopMoving()
    {
        this.KillTweens();
        body.KillTweens();
        foreach (block plate in blockList)
            plate.KillTweens();
        this.SetScale(1);
    }

    /// <summary>A lifted plate's shadow falls further from it, and is faint so that the drop marker shows through.</summary>
    private void ShowShadows(bool resting)
    {
        foreach (block plate in blockList)
            (plate.shadow.LocalPosition, plate.shadow.Alpha) = resting ? (Vector3.Zero, 1) : (LiftedShadow, 0.4f);
    }
}
