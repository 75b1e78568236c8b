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
    private readonly List<(int Quad, Sprite Sprite)> shown = [];
    private readonly StillFrame still;

    /// <summary>What the pictures drew anew this frame, in the target's pixels; null when one changed whole.</summary>
    private Rect? picturesChanged;

    public Renderer(GL gl)
    {
        this.gl = gl;
        atlas = new ArtAtlas(gl);
        batch = new SpriteBatch(gl);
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
        PrepareSprites(screen);
        Rect? damage = still.Damage(quads, world.ColorFilter, picturesChanged, target, screen);
        if (damage is not { IsEmpty: true })
        {
            ClipTo(target, damage);
            Clear(target, world.ColorFilter);
            if (screen != target)
                DrawBars(target);
            Compose(screen);
            gl.Disable(EnableCap.ScissorTest);
            still.AfterDrawing(target, damage);
        }
        pictures.EndFrame();
        scenePass.EndFrame();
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

    /// <summary>Paints and renders into textures first, so that the screen is then drawn without a break.</summary>
    private void PrepareSprites(Surface screen)
    {
        shown.Clear();
        picturesChanged = default(Rect);
        int lowest = Math.Max(quads.FindLastIndex(static quad => quad.HidesScreen()), 0);
        for (int i = lowest; i < quads.Count; i++)
        {
            Quad quad = quads[i];
            if (quad.IsVisible() && SpriteOf(quad, screen) is { } sprite)
                shown.Add((i, sprite));
        }
    }

    private Sprite? SpriteOf(in Quad quad, Surface screen)
    {
        if (quad.Camera is null)
            return quad.Art is null ? null : atlas.Get(quad.Art, quad.Size);
        CameraPicture picture = pictures.Get((quad.Camera, quad.Pixels(screen)));
        Rect changed = picture.Refresh(scenePass);
        if (!changed.IsEmpty && picturesChanged is { } before)
            picturesChanged = before.Union(OnScreen(changed, quad, screen));
        return picture.Sprite;
    }

    /// <summary>A part of a picture on the screen: exactly for the one that fills it, else the picture's whole box.</summary>
    private static Rect OnScreen(Rect changed, in Quad quad, Surface screen) =>
        quad.Transform.IsIdentity && quad.Size == Screen.Size
            ? changed with
            {
                TopLeft = changed.TopLeft + new Vector2(screen.X, screen.Y),
            }
            : StillFrame.ToPixels(quad.Footprint(), screen);

    /// <summary>Draws only inside the part, when only a part is to be drawn anew.</summary>
    private void ClipTo(Surface target, Rect? part)
    {
        if (part is not { } clip)
            return;
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(
            target.X + (int)clip.TopLeft.X,
            target.Y + (int)clip.TopLeft.Y,
            (uint)clip.Size.X,
            (uint)clip.Size.Y
        );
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
        if (shown is [(int index, _), ..] && quads[index] is { Art: { } backdrop } quad && quad.HidesScreen())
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

    private void Compose(Surface screen)
    {
        screen.Bind(gl);
        bool filtered = !batch.ColorFilter.IsIdentity;
        foreach ((int index, Sprite sprite) in shown)
        {
            ref readonly Quad quad = ref CollectionsMarshal.AsSpan(quads)[index];
            SpriteEffects? effects = filtered || quad.NeedsEffects() ? quad.Effects(screen) : null;
            batch.Add(sprite, quad.Placement(screen), quad.Tint, effects);
        }
        batch.Flush();
    }
}
