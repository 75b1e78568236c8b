using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>Draws what a camera sees, anti-aliased, on a transparent background.</summary>
internal sealed class ScenePass(GL gl, SpriteBatch sprites, ArtAtlas atlas)
{
    private const int MeshLifetimeFrames = 1800;

    /// <summary>From the sprite batch's square (y down from a corner) to a scene sprite's (y up, centred).</summary>
    private static readonly Matrix4x4 ToCentredSquare =
        Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0) * Matrix4x4.CreateScale(1, -1, 1);

    private readonly uint program = gl.LoadProgram("mesh");

    /// <summary>
    /// Four samples a pixel for a picture at rest; one for a picture that is drawn anew frame after frame, which the
    /// eye does not hold still long enough to see its edges.
    /// </summary>
    private readonly MultisampleTarget fine = new(gl, 4);
    private readonly MultisampleTarget rough = new(gl, 0);
    private readonly ExpiringCache<Mesh, GpuMesh> meshes = new(MeshLifetimeFrames, mesh => new GpuMesh(gl, mesh));
    private readonly List<GpuMesh> queued = [];
    private readonly List<MeshDraw> touching = [];

    private enum Layer
    {
        Solid,
        Translucent,

        /// <summary>Solid meshes under a tint with alpha.</summary>
        Faded,
    }

    /// <summary>Draws one part of the picture anew and leaves the rest as it is.</summary>
    /// <param name="meshAreas">Where each of the list's meshes falls in the picture, in the list's order.</param>
    /// <param name="inMotion">Fewer samples do, since the part will be drawn again before it stands still.</param>
    public void Draw(
        SceneDrawList list,
        List<Rect> meshAreas,
        in PictureView view,
        Rect part,
        Surface picture,
        bool inMotion = false
    )
    {
        Counts = Counts.PictureDrawn(part);
        MultisampleTarget scratch = inMotion ? rough : fine;
        Matrix4x4 viewProjection = view.ViewProjection;
        touching.Clear();
        ReadOnlySpan<MeshDraw> draws = CollectionsMarshal.AsSpan(list.Meshes);
        ReadOnlySpan<Rect> areas = CollectionsMarshal.AsSpan(meshAreas);
        for (int i = 0; i < draws.Length; i++)
        {
            if (!areas[i].Intersect(part).IsEmpty)
                touching.Add(draws[i]);
        }

        scratch.Begin(picture, part);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawMeshes(list, viewProjection);
        DrawSprites(list, viewProjection, onTop: false);
        gl.Disable(EnableCap.DepthTest);
        DrawSprites(list, viewProjection, onTop: true);
        scratch.ResolveTo(picture, part);
    }

    /// <summary>How many meshes are uploaded now.</summary>
    public int MeshesHeld => meshes.Count;

    /// <summary>What this frame has drawn of the cameras' pictures so far.</summary>
    public FrameCounts Counts { get; private set; }

    public void EndFrame()
    {
        meshes.EndFrame();
        Counts = default;
    }

    private static Layer LayerOf(in MeshDraw draw) =>
        draw switch
        {
            { Mesh.IsTranslucent: true } => Layer.Translucent,
            { Tint.A: < 1 } => Layer.Faded,
            _ => Layer.Solid,
        };

    private void DrawMeshes(SceneDrawList list, in Matrix4x4 viewProjection)
    {
        gl.UseProgram(program);
        gl.SetMatrix(program, "viewProjection"u8, viewProjection);
        gl.SetMatrix(
            program,
            "viewRotation"u8,
            Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(list.CameraRotation))
        );
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        DrawLayer(Layer.Solid, writesDepth: true);
        gl.Enable(EnableCap.Blend);
        DrawLayer(Layer.Translucent, writesDepth: false);

        // Depth goes first, so that a fading cake shows its outside only.
        gl.ColorMask(false, false, false, false);
        DrawLayer(Layer.Faded, writesDepth: true);
        gl.ColorMask(true, true, true, true);
        DrawLayer(Layer.Faded, writesDepth: false);
        gl.Disable(EnableCap.CullFace);
    }

    private void DrawLayer(Layer layer, bool writesDepth)
    {
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(touching))
        {
            if (LayerOf(draw) != layer)
                continue;
            GpuMesh mesh = meshes.Get(draw.Mesh);
            if (!mesh.HasQueue)
                queued.Add(mesh);
            mesh.Enqueue(draw);
        }

        gl.DepthMask(writesDepth);
        foreach (GpuMesh mesh in queued)
            Counts = Counts.TrianglesDrawn(mesh.Flush());
        queued.Clear();
    }

    private void DrawSprites(SceneDrawList list, in Matrix4x4 viewProjection, bool onTop)
    {
        foreach (ref readonly SpriteDraw draw in CollectionsMarshal.AsSpan(list.Sprites))
        {
            if (draw.OnTop == onTop && Vector2.GreaterThanAll(draw.ArtSize, Vector2.Zero))
                sprites.Add(
                    atlas.Get(draw.Art, draw.ArtSize),
                    ToCentredSquare * draw.Matrix * viewProjection,
                    draw.Tint
                );
        }
        sprites.Flush();
    }
}
