namespace Tovik.Game.Board.Grid;

/// <summary>Frames a table between the header and the tray.</summary>
public static class BoardCamera
{
    private const float Tilt = 39;

    /// <summary>A table of six rows is seen from lower down, or it could not fill the screen's width.</summary>
    private const float LongTableTilt = 44;
    private const float LongTableDepth = 5;

    /// <summary>A long lens: far rows stay nearly as large as near ones, and plates at the sides stay round.</summary>
    private const float FieldOfView = 18;
    private const float CakeHeight = 0.62f;
    private const int Refinements = 8;

    /// <summary>Quick enough not to keep the player waiting, slow enough that the table is seen to move, not to jump.</summary>
    private const float GlideSeconds = 0.4f;

    private static readonly Rect Stage = new(new Vector2(18, 326), new Vector2(1044, 984));

    /// <summary>A screen narrower than the reference one needs the camera further back.</summary>
    private static readonly (Vector2 Ratio, float Offset)[] StepsBack = [(new(9, 20), -5), (new(9, 16), 0)];

    /// <param name="moved">Called on each step of a glide, for what keeps its place on the screen as the camera moves.</param>
    public static Camera Watching(BoardManager board, Action? moved = null)
    {
        var camera = new Camera { FieldOfView = FieldOfView, Backdrop = WallpaperArt.Mint };
        camera.Attach(new CameraOffsetController(StepsBack));
        board.LayoutChanged += () =>
        {
            camera.KillTweens();
            Frame(camera, Outline(board), StageBelow(board.HeaderReach));
        };
        board.HeaderMoved += () => Glide(camera, board, moved);
        return camera;
    }

    /// <summary>A developer's close-up.</summary>
    public static void LookCloser(Camera camera)
    {
        const float seconds = 0.5f;
        camera.RotateTo(new Vector3(-45, 0, 0), seconds);
        Tween.Value(camera, camera.FieldOfView, 15, seconds, degrees => camera.FieldOfView = degrees);
    }

    /// <summary>The outermost points of the table and of the cakes on it.</summary>
    private static Vector3[] Outline(BoardManager board)
    {
        float reach = board.IsCustomGrids ? TableMeshes.RoundReach : TableMeshes.Reach;
        float back = board.IsCustomGrids ? reach : reach + TableMeshes.BackReach;
        Vector3[] corners =
        [
            new(-reach, -0.4f, -BoardSpace.PlateHeight),
            new(reach, -0.4f, -BoardSpace.PlateHeight),
            new(0, -reach, -TableMeshes.Underside),
            new(0, back, -BoardSpace.PlateHeight),
            new(0, 0.45f, -CakeHeight),
        ];
        return [.. board.ActiveGrids.Cells.SelectMany(cell => corners.Select(corner => cell.Position + corner))];
    }

    /// <summary>The stage, less what a header that reaches further down than usual takes of its top.</summary>
    private static Rect StageBelow(float headerReach)
    {
        float top = Math.Max(Stage.TopLeft.Y, headerReach);
        return new Rect(Stage.TopLeft with { Y = top }, Stage.Size with { Y = Stage.BottomRight.Y - top });
    }

    /// <summary>From where the camera stands to the frame of the table below the header as it reaches now.</summary>
    private static void Glide(Camera camera, BoardManager board, Action? moved)
    {
        camera.KillTweens();
        (Vector3 fromPlace, Vector3 fromAngles) = (camera.LocalPosition, camera.LocalAngles);
        Frame(camera, Outline(board), StageBelow(board.HeaderReach));
        (Vector3 toPlace, Vector3 toAngles) = (camera.LocalPosition, camera.LocalAngles);
        (camera.LocalPosition, camera.LocalAngles) = (fromPlace, fromAngles);
        Tween
            .Value(camera, 0, 1, GlideSeconds, share =>
            {
                camera.LocalPosition = Vector3.Lerp(fromPlace, toPlace, share);
                camera.LocalAngles = Vector3.Lerp(fromAngles, toAngles, share);
                moved?.Invoke();
            })
            .Eased(Ease.InOutQuad);
    }

    /// <summary>Perspective makes the fit non-linear, so the aim and the distance are corrected in turns.</summary>
    private static void Frame(Camera camera, Vector3[] points, Rect stage)
    {
        float depth = points.Max(point => point.Y) - BoardSpace.FrontRowY;
        camera.LocalAngles = new Vector3(depth > LongTableDepth ? -LongTableTilt : -Tilt, 0, 0);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, camera.Rotation);
        Vector3 up = Vector3.Transform(Vector3.UnitY, camera.Rotation);
        Vector3 aim = points[^1] with { X = 0 };
        float distance = 25;
        for (int i = 0; i < Refinements; i++)
        {
            camera.Position = aim - forward * distance;
            Vector2[] seen = Array.ConvertAll(points, camera.WorldToScreen);
            Vector2 min = seen.Aggregate(Vector2.Min);
            Vector2 max = seen.Aggregate(Vector2.Max);
            float unitsPerPixel = distance * float.TanPi(FieldOfView / 360) / Screen.Centre.Y;
            aim += up * (stage.Centre.Y - (min.Y + max.Y) / 2) * unitsPerPixel;
            distance *= Math.Max((max.X - min.X) / stage.Size.X, (max.Y - min.Y) / stage.Size.Y);
        }
    }
}
