using SkiaSharp;

namespace Tovik.Game.App.MainScreen;

/// <summary>
/// The shop behind the main page, for the whole screen: awning, alcove, shelves and the counter. The shelves run from
/// the walls toward the alcove, and their treats stand where the page's entries leave room, smaller toward the cake
/// where they must. A shelf that would run behind an entry is not put up: a board through a picture or a countdown
/// reads as part of it. A treat that finds no room on a shelf stands on the counter beside the cake's stand, and a
/// shelf left without a treat is not put up either, so that a crowded page shows no bare boards between its entries.
/// </summary>
internal sealed record BakeryArt : Art
{
    private const float CounterBack = 900;
    private const float CounterEdge = 1085;
    private const float WallEdge = -10;
    private const float ShelfWidth = 190;
    private const float ShelfHeight = 22;

    /// <summary>Between a shelf's inner end and the alcove's side.</summary>
    private const float ShelfGap = 20;

    private const float TreatSize = 96;
    private const float SmallTreat = 76;
    private const float SmallestTreat = 60;

    /// <summary>Kept between a shelf's ends and its treats.</summary>
    private const float TreatInset = 10;

    /// <summary>From one treat to the next along a shelf, for a treat of full size: they stand a little into each other.</summary>
    private const float TreatPitch = 74;

    /// <summary>How far a treat's box reaches down into its plank, which hides its foot.</summary>
    private const float TreatSink = 8;

    /// <summary>How far a treat slides along its shelf at a time, looking for room.</summary>
    private const float TreatStep = 6;

    /// <summary>Kept between a treat and an entry, so that a countdown that grows a figure still stays clear of it.</summary>
    private const float TreatClearance = EntryShape.Slack;

    /// <summary>Where a treat on the counter stands, a little in from its back.</summary>
    private const float CounterFoot = 990;

    /// <summary>Half the width of the foot of the cake's stand at full size; treats may stand on the rim of its shadow.</summary>
    private const float StandHalfWidth = 180;

    private const float AlcoveSide = 200;
    private const float AlcoveTop = 226;

    private static readonly Color Biscuit = Color.Rgb(0xffe2b8);
    private static readonly Color Crust = Color.Rgb(0xe09a5c);

    /// <summary>Each shelf with its treats, the one by the wall first.</summary>
    private static readonly (float Y, bool AtLeft, string[] Treats)[] Shelves =
    [
        (810, true, ["croissant", "cupcake"]),
        (620, false, ["teapot", "honey-pot"]),
        (810, false, ["pie", "doughnut"]),
    ];

    private static readonly float[] TreatSizes = [TreatSize, SmallTreat, SmallestTreat];

    public override bool IsOpaque => true;

    /// <summary>The alcove's size against its first, about the foot of the cake's stand, for a cake that stepped back.</summary>
    public float AlcoveScale { get; init; } = 1;

    public Vector2 StandFoot { get; init; }

    /// <summary>The treats' boxes, shelf after shelf, each shelf's from the wall; by default each in its own place.</summary>
    public IReadOnlyList<Rect> Treats
    {
        get => treats ?? Placed([]);
        init => treats = value;
    }

    private readonly IReadOnlyList<Rect>? treats;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        PaintWall(canvas, size);
        foreach (SKRect plank in StockedPlanks)
            PaintShelf(canvas, plank);
        (Rect Box, string Name)[] treats = [.. Treats.Zip(Shelves.SelectMany(shelf => shelf.Treats))];
        foreach ((Rect box, string treat) in treats.Where(treat => !IsOnCounter(treat.Box)))
            PaintTreat(canvas, box, treat);
        PaintCounter(canvas, size);
        foreach ((Rect box, string treat) in treats.Where(treat => IsOnCounter(treat.Box)))
            PaintTreat(canvas, box, treat);
        new AwningArt().Paint(canvas, size with { Y = 178 });
    }

    /// <summary>The shelves that are put up, in the art's own space.</summary>
    public IEnumerable<Rect> Planks =>
        StockedPlanks.Select(plank => new Rect(new(plank.Left, plank.Top), new(plank.Width, plank.Height)));

    private IEnumerable<SKRect> StockedPlanks => Shelves.Select(shelf => Plank(shelf.Y, shelf.AtLeft)).Where(IsStocked);

    /// <summary>The same shop, its treats put where none of these boxes, in the art's own space, lies over them.</summary>
    public BakeryArt ClearOf(IReadOnlyList<Rect> taken) => this with { Treats = Placed(taken) };

    public bool Equals(BakeryArt? other) =>
        other is not null
        && AlcoveScale == other.AlcoveScale
        && StandFoot == other.StandFoot
        && Treats.SequenceEqual(other.Treats);

    public override int GetHashCode() => HashCode.Combine(AlcoveScale, StandFoot, Treats.Count);

    /// <summary>
    /// Each treat in the first place along its shelf, from its own toward the cake, where it lies clear of every box
    /// and of the treat before it, smaller where no place fits it whole; where none fits at all, in the first place on
    /// the counter on its shelf's side, from the cake's stand toward the wall, and an empty box where none is left there.
    /// </summary>
    private Rect[] Placed(IReadOnlyList<Rect> taken)
    {
        var boxes = new List<Rect>();
        // How far out beside the stand the counter of each side is taken, the left's first.
        float[] counterFrom = [0, 0];
        foreach ((float y, bool atLeft, string[] names) in Shelves)
        {
            SKRect plank = Plank(y, atLeft);
            bool isUp = !taken.Any(other => Crosses(plank, other));
            float from = TreatInset;
            foreach (string _ in names)
            {
                Rect box = isUp
                    ? FirstClear(TreatSizes.SelectMany(size => Along(plank, atLeft, from, size)), taken)
                    : default;
                if (box.HasArea)
                    from = Distance(plank, atLeft, box) + Pitch(box);
                else
                {
                    int side = atLeft ? 0 : 1;
                    box = FirstClear(TreatSizes.SelectMany(size => OnCounter(atLeft, counterFrom[side], size)), taken);
                    if (box.HasArea)
                        counterFrom[side] = BesideStand(box) + Pitch(box);
                }
                boxes.Add(box);
            }
        }
        return [.. boxes];
    }

    private static float Pitch(Rect treat) => treat.Size.X * TreatPitch / TreatSize;

    private static Rect FirstClear(IEnumerable<Rect> places, IReadOnlyList<Rect> taken) =>
        places.FirstOrDefault(box => !taken.Any(other => Crosses(box, other)));

    /// <summary>Beside the foot of the cake's stand, with its shadow, however far the cake stepped back.</summary>
    private float StandClearance => StandHalfWidth * AlcoveScale + TreatInset;

    /// <summary>How far out beside the stand a treat on the counter stands, by its edge toward the stand.</summary>
    private float BesideStand(Rect treat) =>
        Math.Abs(treat.Centre.X - Screen.Width / 2) - treat.Size.X / 2 - StandClearance;

    /// <summary>
    /// A treat's places on the counter on one side, from so far out beside the stand's foot toward the wall: the inner
    /// edge of each so far from the stand.
    /// </summary>
    private IEnumerable<Rect> OnCounter(bool atLeft, float from, float size)
    {
        float middle = Screen.Width / 2;
        for (float distance = StandClearance + from; distance + size <= middle - TreatInset; distance += TreatStep)
        {
            float left = atLeft ? middle - distance - size : middle + distance;
            yield return new Rect(new(left, CounterFoot - size), new(size, size));
        }
    }

    private static bool IsOnCounter(Rect box) => box.BottomRight.Y == CounterFoot;

    /// <summary>Whether a treat stands on this plank.</summary>
    private bool IsStocked(SKRect plank) =>
        Treats.Any(box =>
            box.HasArea
            && box.BottomRight.Y == plank.Top + TreatSink
            && box.TopLeft.X >= plank.Left
            && box.BottomRight.X <= plank.Right
        );

    /// <summary>A treat's places along a shelf, from so far out from its wall's end toward the cake.</summary>
    private static IEnumerable<Rect> Along(SKRect plank, bool atLeft, float from, float size)
    {
        for (float distance = from; distance + size <= plank.Width - TreatInset; distance += TreatStep)
        {
            float left = atLeft ? plank.Left + distance : plank.Right - distance - size;
            yield return new Rect(new(left, plank.Top + TreatSink - size), new(size, size));
        }
    }

    private static float Distance(SKRect plank, bool atLeft, Rect box) =>
        atLeft ? box.TopLeft.X - plank.Left : plank.Right - box.BottomRight.X;

    private static bool Crosses(Rect treat, Rect other) => treat.Intersect(Grown(other, TreatClearance)).HasArea;

    private static bool Crosses(SKRect plank, Rect other) =>
        new Rect(new(plank.Left, plank.Top), new(plank.Width, plank.Height)).Intersect(other).HasArea;

    private static Rect Grown(Rect box, float by) => new(box.TopLeft - new Vector2(by), box.Size + new Vector2(2 * by));

    /// <summary>A shelf from its wall to a little short of the alcove, however narrow the alcove grew.</summary>
    private SKRect Plank(float y, bool atLeft)
    {
        SKRect alcove = Alcove(Screen.Size);
        return atLeft
            ? new SKRect(WallEdge, y, Math.Max(WallEdge + ShelfWidth, alcove.Left - ShelfGap), y + ShelfHeight)
            : new SKRect(
                Math.Min(Screen.Width - WallEdge - ShelfWidth, alcove.Right + ShelfGap),
                y,
                Screen.Width - WallEdge,
                y + ShelfHeight
            );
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

    private static void PaintShelf(SKCanvas canvas, SKRect plank)
    {
        canvas.Fill(plank.Inset(4, 12, 4, -12), 10, Theme.Shadow, blur: 6);
        canvas.Fill(plank, 10, Biscuit, Crust);
    }

    private static void PaintTreat(SKCanvas canvas, Rect box, string treat)
    {
        if (!box.HasArea)
            return;
        canvas.Save();
        canvas.Translate(box.TopLeft.X, box.TopLeft.Y);
        Theme.Icon(treat).Paint(canvas, box.Size);
        canvas.Restore();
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
