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

    public Renderer(GL gl)
    {
        this.gl = gl;
        atlas = new ArtAtlas(gl);
        batch = new SpriteBatch(gl);
        scenePass = new ScenePass(gl, batch, atlas);
        pictures = new(PictureLifetimeFrames, key => new CameraPicture(gl, key.Camera, key.Pixels));
    }

    /// <summary>Fills a whole framebuffer: the picture as large as fits, and bars beside it.</summary>
    public void Draw(World world, Surface target)
    {
        world.MakeCurrent();
        Surface screen = target.Letterboxed();
        atlas.BeginFrame(screen);
        CollectQuads(world);
        PrepareSprites(screen);
        Compose(screen, world.ColorFilter);
        pictures.EndFrame();
        scenePass.EndFrame();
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
        picture.Refresh(scenePass);
        return picture.Sprite;
    }

    /// <summary>The filter is linear, so applying it to each sprite equals applying it to the finished frame.</summary>
    private void Compose(Surface screen, Matrix4x4? colorFilter)
    {
        screen.Bind(gl);
        gl.ClearColor(Letterbox.R, Letterbox.G, Letterbox.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        batch.ColorFilter = colorFilter ?? Matrix4x4.Identity;
        foreach ((int index, Sprite sprite) in shown)
        {
            ref readonly Quad quad = ref CollectionsMarshal.AsSpan(quads)[index];
            SpriteEffects? effects = colorFilter is not null || quad.NeedsEffects() ? quad.Effects(screen) : null;
            batch.Add(sprite, quad.Placement(screen), quad.Tint, effects);
        }
        batch.Flush();
    }
}
