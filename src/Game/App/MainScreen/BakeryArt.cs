using SkiaSharp;

namespace Tovik.Game.App.MainScreen;

/// <summary>The shop behind the main page, for the whole screen: awning, alcove, shelves and the counter.</summary>
internal sealed record BakeryArt : Art
{
    private const float CounterBack = 900;
    private const float CounterEdge = 1085;
    private const float ShelfWidth = 190;
    private const float TreatSize = 96;

    private static readonly Color Biscuit = Color.Rgb(0xffe2b8);
    private static readonly Color Crust = Color.Rgb(0xe09a5c);

    private static readonly (float X, float Y, string Left, string Right)[] Shelves =
    [
        (-10, 810, "croissant", "cupcake"),
        (900, 620, "honey-pot", "teapot"),
        (900, 810, "doughnut", "pie"),
    ];

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        PaintWall(canvas, size);
        foreach ((float x, float y, string left, string right) in Shelves)
            PaintShelf(canvas, SKRect.Create(x, y, ShelfWidth, 22), left, right);
        PaintCounter(canvas, size);
        new AwningArt().Paint(canvas, size with { Y = 178 });
    }

    private static void PaintWall(SKCanvas canvas, Vector2 size)
    {
        const float stripe = 60;
        canvas.Fill(size.Box().Inset(-4), 0, WallpaperArt.Mint.Top, WallpaperArt.Mint.Bottom);
        for (float x = stripe / 2; x < size.X; x += 2 * stripe)
            canvas.Fill(SKRect.Create(x, 0, stripe, CounterBack), 0, Color.White.WithAlpha(0.16f));

        var alcove = new SKRect(200, 226, size.X - 200, size.Y);
        float arch = alcove.Width / 2;
        canvas.Fill(alcove, arch, Theme.Shadow, blur: 10);
        canvas.Fill(alcove, arch, Tone.Cream.Top);
        canvas.Fill(alcove.Inset(22), arch - 22, Color.Rgb(0x2a8fb8));
        canvas.Fill(alcove.Inset(22, 34, 22, 0), arch - 22, Color.Rgb(0x45b4d8), Color.Rgb(0xb4f4f0));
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
