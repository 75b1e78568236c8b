using SkiaSharp;
using Tovik.Game.Board.Grid;
using Tovik.Game.Look.Dressing;
using Tovik.Game.Look.Meshes;
using Tovik.Game.Meta.Cosmetics;
using Tovik.Rendering;
using Tovik.Tests.Playtest;

namespace Tovik.Tests.Rendering;

/// <summary>A camera's picture is drawn anew only where its draws changed; it must end as a picture drawn whole.</summary>
[Collection(nameof(MemoryTests))]
public sealed class ScenePictureTests : WorldTests, IDisposable
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly OffscreenRenderer renderer = new(Width, Height);
    private readonly List<Model> balls = [];

    public ScenePictureTests()
    {
        world.Scene.Add(new Camera { LocalPosition = new(0, 0, -12) });
        for (int i = 0; i < 6; i++)
        {
            var colour = new Color(0.2f + i * 0.12f, 0.5f, 1 - i * 0.12f, 1);
            balls.Add(world.Scene.Add(new Model(Shapes.Ball(0.6f, new Material(colour))) { LocalPosition = At(i) }));
        }
    }

    void IDisposable.Dispose()
    {
        renderer.Dispose();
        Dispose();
    }

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    private static readonly Dictionary<string, Action<ScenePictureTests>> ChangesByName = new()
    {
        ["one ball moves"] = test => test.balls[2].LocalPosition += new Vector3(0.3f, 1, 0),
        ["one comes first in the list"] = test =>
            test
                .world.Scene.Add(
                    new Model(Shapes.Ball(0.4f, new Material(Color.White))) { LocalPosition = new(0, 3, 0) }
                )
                .SiblingIndex = 0,
        ["one in the middle goes"] = test => test.balls[3].Active = false,
        ["two swap places in the list and one moves"] = test =>
        {
            test.balls[4].SiblingIndex = 1;
            test.balls[0].LocalPosition += new Vector3(0, -1, 0);
        },
        ["the last moves and the first goes"] = test =>
        {
            test.balls[5].LocalScale = new(1.5f);
            test.balls[0].Active = false;
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void APictureRedrawnInPartsEndsAsOneDrawnWhole(string change)
    {
        Draw();
        Draw();
        ChangesByName[change](this);
        Draw();

        Assert.InRange(renderer.LastFrame.PicturePixels, 1, Width * Height / 2);
        Assert.Equal(Pixels(renderer), WholePicture());
    }

    /// <summary>What lies under a board, as it lies there, by name: the worked tables and the floors.</summary>
    private static readonly Dictionary<string, Func<Model>> UnderABoard = new()
    {
        ["the picnic table"] = () => Table(0),
        ["the biscuit table"] = () => Table(1),
        ["the marble table"] = () => Table(2),
        ["the candy table"] = () => Table(4),
        ["the mint floor"] = () => Floor(0),
        ["the parquet floor"] = () => Floor(1),
        ["the beach floor"] = () => Floor(4),
    };

    public static TheoryData<string> Grounds => [.. UnderABoard.Keys];

    /// <summary>
    /// The table and the floor carry tens of thousands of triangles under every board; a slice that flies over a cell
    /// or two draws anew only what lies around it, and a quarter of the whole is far more than that needs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Grounds))]
    public void ABallOverWhatLiesUnderABoardRedrawsOnlyWhatIsAroundIt(string ground)
    {
        Model under = world.Scene.Add(UnderABoard[ground]());
        Draw();
        Draw();

        balls[4].LocalPosition += new Vector3(0.2f, 0.1f, 0);
        Draw();

        Assert.InRange(renderer.LastFrame.PictureTriangles, 1, under.Mesh.Indices.Count / 3 / 4);
        Assert.Equal(Pixels(renderer), WholePicture());
    }

    /// <summary>The vertices' packed colour and normal reach the picture: the lit side of a ball wears its colour.</summary>
    [Theory]
    [InlineData(0xd03020, 2)]
    [InlineData(0x2040d0, 0)]
    public void ABallIsDrawnInTheColourOfItsVertices(uint hex, int strongest)
    {
        world.Scene.Add(new Model(Shapes.Ball(1.5f, Material.Matte(hex))) { LocalPosition = new(0, 0, -6) });
        string file = Path.Combine(world.Folder, "ball.png");
        renderer.SavePng(world.World, file);

        using SKBitmap picture = SKBitmap.Decode(file);
        SKColor lit = picture.GetPixel(Width / 2 - 20, Height / 2 - 12);
        byte[] channels = [lit.Blue, lit.Green, lit.Red];
        Assert.Equal(strongest, Array.IndexOf(channels, channels.Max()));
        Assert.InRange((int)channels.Max(), 120, 255);
    }

    /// <summary>A full board's table, shrunk to stand behind the balls.</summary>
    private static Model Table(int finish) =>
        new(TableMeshes.Rectangle(5, 7, CosmeticLooks.Tables[finish]).Body)
        {
            LocalPosition = new(0, -0.8f * (BoardSpace.FrontRowY + 3), 1),
            LocalScale = new(0.8f),
        };

    private static Model Floor(int finish) =>
        new(FloorMeshes.Of(CosmeticLooks.Floors[finish]))
        {
            LocalAngles = BoardSpace.Upright,
            LocalPosition = new(0, 0, 2),
            LocalScale = new(0.5f),
        };

    private void Draw()
    {
        world.Step();
        renderer.Draw(world.World);
    }

    private byte[] WholePicture()
    {
        using var fresh = new OffscreenRenderer(Width, Height);
        return Pixels(fresh);
    }

    private byte[] Pixels(OffscreenRenderer drawer)
    {
        string file = Path.Combine(world.Folder, "picture.png");
        drawer.SavePng(world.World, file);
        return File.ReadAllBytes(file);
    }

    private static Vector3 At(int i) => new((i % 3 - 1) * 2f, (i / 3 - 0.5f) * 3f, 0);
}
