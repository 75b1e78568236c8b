using SkiaSharp;

namespace Tovik.Game.App.MainScreen;

/// <summary>The shop behind the main page, for the whole screen: awning, alcove, shelves and the counter.</summary>
internal sealed record BakeryArt : Art
{
    private const float CounterBack = 900;
    private const float CounterEdge = 1085;
    private const float ShelfWidth = 190;
    private const float TreatSize = 96;
    private const float AlcoveSide = 200;
    private const float AlcoveTop = 226;

    private static readonly Color Biscuit = Color.Rgb(0xffe2b8);
    private static readonly Color Crust = Color.Rgb(0xe09a5c);

    private static readonly (float X, float Y, string Left, string Right)[] Shelves =
    [
        (-10, 810, "croissant", "cupcake"),
        (900, 620, "honey-pot", "teapot"),
        (900, 810, "doughnut", "pie"),
    ];

    public override bool IsOpaque => true;

    /// <summary>The alcove's size against its first, about the foot of the cake's stand, for a cake that stepped back.</summary>
    public float AlcoveScale { get; init; } = 1;

    public Vector2 StandFoot { get; init; }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        PaintWall(canvas, size);
        foreach ((float x, float y, string left, string right) in Shelves)
            PaintShelf(canvas, SKRect.Create(x, y, ShelfWidth, 22), left, right);
        PaintCounter(canvas, size);
        new AwningArt().Paint(canvas, size with { Y = 178 });
    }

    private void PaintWall(SKCanvas canvas, Vector2 size)
    {
        const float stripe = 60;
        canvas.Fill(size.Box().Inset(-4), 0, WallpaperArt.Mint.Top, WallpaperArt.Mint.Bottom);
        for (float x = stripe / 2; x < size.X; x += 2 * stripe)
            canvas.Fill(SKRect.Create(x, 0, stripe, CounterBack), 0, Color.White.WithAlpha(0.16f));

        SKRect alcove = Alcove(size);
        float arch = alcove.Width / 2;
        canvas.Fill(alcove, arch, Theme.Shadow, blur: 10);
        canvas.Fill(alcove, arch, Tone.Cream.Top);
        canvas.Fill(alcove.Inset(22), arch - 22, Color.Rgb(0x2a8fb8));
        canvas.Fill(alcove.Inset(22, 34, 22, 0), arch - 22, Color.Rgb(0x45b4d8), Color.Rgb(0xb4f4f0));
    }

    /// <summary>The part of the alcove above the counter, where the cake stands.</summary>
    public SKRect Dome(Vector2 size) => Alcove(size) with { Bottom = CounterBack };

    /// <summary>The arch behind the cake, down to the floor behind the counter.</summary>
    private SKRect Alcove(Vector2 size)
    {
        Vector2 Shrunk(Vector2 point) => StandFoot + (point - StandFoot) * AlcoveScale;
        (Vector2 topLeft, Vector2 topRight) = (Shrunk(new(AlcoveSide, AlcoveTop)), Shrunk(new(size.X - AlcoveSide, 0)));
        return new SKRect(topLeft.X, topLeft.Y, topRight.X, size.Y);
    }

    private static void PaintShelf(SKCanvas canvas, SKRect plank, params string[] treats)
    {
        canvas.Fill(plank.Inset(4, 12, 4, -12), 10, Theme.Shadow, blur: 6);
        canvas.Fill(plank, 10, Biscuit, Crust);
        foreach ((int place, string treat) in treats.Index())
        {
            canvas.Save();
            canvas.Translate(plank.Left + 10 + place * (ShelfWidth - TreatSize - 20), plank.Top + 8 - TreatSize);
            Theme.Icon(treat).Paint(canvas, new Vector2(TreatSize));
            canvas.Restore();
        }
    }

    private static void PaintCounter(SKCanvas canvas, Vector2 size)
    {
        const int boards = 9;
        var front = new SKRect(-4, CounterEdge, size.X + 4, size.Y + 4);
        canvas.Fill(front, 0, Color.Rgb(0x2380ac));
        for (int i = 0; i < boards; i++)
        {
            var board = SKRect.Create(i * size.X / boards, CounterEdge, size.X / boards, front.Height);
            canvas.Fill(board.Inset(3, 0, 3, 0), 0, Color.Rgb(0x4cb8d4), Color.Rgb(0x2f9bc6));
        }

        SKRect lip = front with { Bottom = CounterEdge + 44 };
        canvas.Fill(lip.Inset(-20, 0, -20, -18), 0, Theme.Shadow, blur: 10);
        canvas.Fill(lip, 0, Crust, Tone.Cream.Edge);
        canvas.Fill(front with { Top = CounterBack, Bottom = CounterEdge }, 0, Color.Rgb(0xf3c995), Biscuit);
        canvas.Fill(front with { Top = CounterEdge - 8, Bottom = CounterEdge + 4 }, 0, Tone.Cream.Top);
    }
}
