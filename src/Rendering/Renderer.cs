using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovik.Rendering;

/// <summary>
/// Draws a world: the main camera's backdrop, what that camera sees, then the interface. What it creates on the GPU
/// lives as long as the OpenGL context.
/// </summary>
public sealed class Renderer
{
    private const int PictureLifetimeFrames = 120;

    private static readonly Color Letterbox = Color.Rgb(0x2a1830);

    /// <summary>The backdrop goes on into the bars beside the picture this much darker, so that the frame still reads.</summary>
    private static readonly Color BarShade = new(0.7f, 0.7f, 0.7f, 1);
    private static readonly Quad FullScreen = new()
    {
        Size = Screen.Size,
        Transform = Matrix3x2.Identity,
        Tint = Color.White,
        Clip = Screen.Bounds,
    };

    private readonly GL gl;
    private readonly ArtAtlas atlas;
    private readonly SpriteBatch batch;
    private readonly ScenePass scenePass;
    private readonly ExpiringCache<(Camera Camera, Vector2 Pixels), CameraPicture> pictures;
    private readonly List<Quad> quads = [];
    private readonly TextLetters letters;

    /// <summary>The sprites of the quads that are drawn, each with the part of its quad's unit square that it covers.</summary>
    private readonly List<(int Quad, Sprite Sprite, Vector4 Part)> shown = [];

    /// <summary>
    /// The art's sprites as the quads last asked for them, with a place kept for each camera's picture. Quads that are
    /// all as they were, at the same scale, with no page of the atlas dropped since, find the same sprites again.
    /// </summary>
    private readonly List<(int Quad, Sprite Sprite, Vector4 Part)> found = [];
    private Surface foundFor;
    private long foundAtDrops = -1;
    private readonly StillFrame still;

    /// <summary>What the pictures drew anew this frame, in the framebuffer's pixels.</summary>
    private readonly Parts picturesChanged = new();

    /// <summary>What the last frame painted and drew anew.</summary>
    public FrameCounts LastFrame { get; private set; }

    /// <summary>What is kept on the GPU for the frames to come.</summary>
    public GpuHoldings Holdings => new(atlas.Held.Pages, atlas.Held.Pixels, pictures.Count, scenePass.MeshesHeld);

    public Renderer(GL gl)
    {
        this.gl = gl;
        atlas = new ArtAtlas(gl);
        batch = new SpriteBatch(gl);
        letters = new TextLetters(atlas);
        scenePass = new ScenePass(gl, batch, atlas);
        pictures = new(PictureLifetimeFrames, key => new CameraPicture(gl, key.Camera, key.Pixels));
        still = new StillFrame(gl);
    }

    /// <summary>Fills a whole framebuffer: the picture as large as fits, and bars beside it.</summary>
    public void Draw(World world, Surface target)
    {
        world.MakeCurrent();
        Surface screen = target.Letterboxed();
        atlas.BeginFrame(screen);
        CollectQuads(world);
        bool repeats = still.Matches(quads) && screen == foundFor && atlas.Drops == foundAtDrops;
        PrepareSprites(screen, repeats);
        FrameCounts drawn = default;
        if (still.Compare(quads, world.ColorFilter, picturesChanged, target, screen))
        {
            for (int i = 0; i < still.Damage.Count; i++)
            {
                DrawInside(target, screen, world.ColorFilter, still.Damage[i]);
                drawn = drawn.ScreenDrawn(still.Damage[i]);
            }
            gl.Disable(EnableCap.ScissorTest);
        }
        else
        {
            DrawFrame(target, screen, world.ColorFilter);
            drawn = drawn.ScreenDrawn(new Rect(Vector2.Zero, target.Size));
        }
        still.AfterDrawing(target);
        LastFrame = atlas.Counts + scenePass.Counts + drawn;
        pictures.EndFrame();
        scenePass.EndFrame();
        letters.EndFrame(repeats);
    }

    /// <summary>Shows one picture over all of a framebuffer, as a window does before its world's first frame.</summary>
    public void Fill(Art art, Surface target)
    {
        still.Forget();
        atlas.BeginFrame(target.Letterboxed());
        Clear(target, colorFilter: null);
        DrawWide(art, target, Color.White);
    }

    private void CollectQuads(World world)
    {
        world.Ui.Collect(quads);
        if (Camera.Main is not { } camera)
            return;
        quads.Insert(0, FullScreen with { Camera = camera });
        if (camera.Backdrop is { } backdrop)
            quads.Insert(0, FullScreen with { Art = backdrop });
    }

    /// <summary>
    /// Paints and renders into textures first, so that the screen is then drawn without a break. Art is painted before
    /// any picture is drawn: putting it on a page that the frame's drawing already samples would wait for that drawing.
    /// </summary>
    /// <param name="repeats">Whether the quads are those of the last frame, whose sprites are still where they were.</param>
    private void PrepareSprites(Surface screen, bool repeats)
    {
        picturesChanged.Clear();
        if (repeats)
            atlas.ShowsLastFrameAgain();
        else
            FindSprites(screen);
        shown.Clear();
        shown.AddRange(found);
        for (int i = 0; i < shown.Count; i++)
        {
            if (quads[shown[i].Quad] is { Camera: { } camera } quad)
                shown[i] = shown[i] with { Sprite = PictureOf(quad, camera, screen) ?? default };
        }
        shown.RemoveAll(static sprite => sprite.Sprite.Texture == 0);
    }

    private void FindSprites(Surface screen)
    {
        found.Clear();
        int lowest = Math.Max(quads.FindLastIndex(static quad => quad.HidesScreen()), 0);
        for (int i = lowest; i < quads.Count; i++)
        {
            Quad quad = quads[i];
            if (!quad.IsVisible())
                continue;
            if (quad.Camera is not null)
                found.Add((i, default, TextLetters.WholeBox));
            else if (!letters.TryAdd(quad, i, screen, found) && quad.Art is not null)
                found.Add((i, letters.Get(quad), TextLetters.WholeBox));
        }
        (foundFor, foundAtDrops) = (screen, atlas.Drops);
    }

    private Sprite? PictureOf(in Quad quad, Camera camera, Surface screen)
    {
        CameraPicture picture = pictures.Get((camera, quad.Pixels(screen)));
        Parts changed = picture.Refresh(scenePass);
        if (changed.IsEmpty)
            return picture.Sprite;
        // The picture that fills the screen lies pixel for pixel on it; any other counts with its whole box.
        if (quad.Transform.IsIdentity && quad.Size == Screen.Size)
            picturesChanged.AddAll(changed, new Vector2(screen.X, screen.Y));
        else
            picturesChanged.Add(StillFrame.ToPixels(quad.Footprint(), screen));
        return picture.Sprite;
    }

    /// <param name="part">When given, only the sprites that reach into it are drawn, in the target's pixels.</param>
    private void DrawFrame(Surface target, Surface screen, Matrix4x4? colorFilter, Rect? part = null)
    {
        Clear(target, colorFilter);
        if (screen != target)
            DrawBars(target);
        Compose(
            screen,
            part is { } inside ? inside with { TopLeft = inside.TopLeft + new Vector2(target.X, target.Y) } : null
        );
    }

    /// <summary>Draws the frame anew inside one part, in the target's pixels from its corner.</summary>
    private void DrawInside(Surface target, Surface screen, Matrix4x4? colorFilter, Rect part)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(
            target.X + (int)part.TopLeft.X,
            target.Y + (int)part.TopLeft.Y,
            (uint)part.Size.X,
            (uint)part.Size.Y
        );
        DrawFrame(target, screen, colorFilter, part);
    }

    /// <summary>The filter is linear, so applying it to each sprite equals applying it to the finished frame.</summary>
    private void Clear(Surface target, Matrix4x4? colorFilter)
    {
        target.Bind(gl);
        gl.ClearColor(Letterbox.R, Letterbox.G, Letterbox.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        batch.ColorFilter = colorFilter ?? Matrix4x4.Identity;
    }

    /// <summary>The picture's backdrop goes on behind the bars beside it.</summary>
    private void DrawBars(Surface target)
    {
        if (shown is [(int index, _, _), ..] && quads[index] is { Art: { } backdrop } quad && quad.HidesScreen())
            DrawWide(backdrop, target, quad.Tint * BarShade);
    }

    /// <summary>
    /// Paints art for the whole window at the picture's own scale, so that a wallpaper's dots and gradient run on
    /// unbroken past the picture's edges.
    /// </summary>
    private void DrawWide(Art art, Surface target, Color tint)
    {
        Surface screen = target.Letterboxed();
        Surface cover = target.Covered();
        Vector2 window = target.Size / cover.Scale;
        var quad = new Quad
        {
            Art = art,
            Size = window,
            Transform = Matrix3x2.CreateTranslation((Screen.Size - window) / 2),
            Tint = tint,
            Clip = Screen.Bounds,
        };
        cover.Bind(gl);
        SpriteEffects? effects = batch.ColorFilter.IsIdentity ? null : quad.Effects(cover);
        batch.Add(atlas.Get(art, target.Size / screen.Scale), quad.Placement(cover), tint, effects);
        batch.Flush();
    }

    private static Matrix4x4 PartOf(Vector4 part) =>
        part == TextLetters.WholeBox
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(part.Z, part.W, 1) * Matrix4x4.CreateTranslation(part.X, part.Y, 0);

    /// <param name="inside">The part being drawn anew, in the framebuffer's pixels; a sprite outside it is left out.</param>
    private void Compose(Surface screen, Rect? inside)
    {
        screen.Bind(gl);
        bool filtered = !batch.ColorFilter.IsIdentity;
        foreach ((int index, Sprite sprite, Vector4 part) in shown)
        {
            ref readonly Quad quad = ref CollectionsMarshal.AsSpan(quads)[index];
            if (inside is { } drawn && !StillFrame.ToPixels(quad.Footprint(), screen).Intersect(drawn).HasArea)
                continue;
            SpriteEffects? effects = filtered || quad.NeedsEffects() ? quad.Effects(screen) : null;
            batch.Add(sprite, PartOf(part) * quad.Placement(screen), quad.Tint, effects);
        }
        batch.Flush();
    }
}
