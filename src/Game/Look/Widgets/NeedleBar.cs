using SkiaSharp;

namespace Tovik.Game.Look.Widgets;

/// <summary>A needle that swings over a row of multipliers, fastest in the middle, until it is stopped.</summary>
public sealed class NeedleBar : Widget
{
    /// <summary>The needle turns back at plus and minus this.</summary>
    private const float StartPos = 100;
    private const float FirstX = -80;
    private const float Speed = 7;
    private const float BarWidth = 756;
    private const float BarHeight = 104;

    /// <summary>How far from the middle the needle's point is drawn at either turn, short of the bar's round ends.</summary>
    private const float Reach = BarWidth / 2 - 20;

    private static readonly int[] Multipliers = [2, 3, 4, 5, 4, 3, 2];
    private static readonly Tone[] TonesFromTheEdge = [Tone.Red, Tone.Orange, Tone.Gold, Tone.Green];

    private readonly Image needle = new(GlyphArt.Play, 96) { LocalAngles = new(0, 0, -90) };
    private readonly Label[] labels =
    [
        .. Multipliers.Select(multiplier => new Caption($"x{multiplier}", 52).Stretched(Axes.X)),
    ];
    private float x;
    private float direction = 1;
    private int idx = -1;

    public NeedleBar()
    {
        (Width, Height) = (BarWidth, BarHeight + 50);
        Add(
            new Row(labels)
            {
                Art = new SegmentsArt(),
                Spacing = 0,
                Height = BarHeight,
                Stretch = Axes.X,
                Anchor = Anchors.Top,
            }
        );
        Add(needle.At(Anchors.Bottom, 0, 10));
    }

    /// <summary>Raised with the multiplier whenever the needle enters another segment.</summary>
    public event Action<int>? Changed;

    /// <summary>A steady speed for each segment in place of the swing; the bar is 200 long.</summary>
    public float[]? SegmentSpeeds { get; init; }

    public int Multiplier => Multipliers[Math.Max(idx, 0)];
    public bool isStopped { get; set; }

    /// <summary>A bar whose needle crosses every segment at the same speed.</summary>
    public static NeedleBar Steady(float speed) => new() { SegmentSpeeds = [.. Multipliers.Select(_ => speed)] };

    /// <summary>Shows the bar and sets the needle going from its starting place.</summary>
    public void Restart()
    {
        Active = true;
        isStopped = false;
        idx = -1;
        MoveNeedle(FirstX);
    }

    /// <summary>Freezes the needle in the middle of its segment, and returns the multiplier there.</summary>
    public int Stop()
    {
        isStopped = true;
        MoveNeedle(((idx + 0.5f) / Multipliers.Length * 2 - 1) * BarWidth / 2 / Reach * StartPos);
        labels[idx].Bump(0.5f, 0.4f);
        return Multiplier;
    }

    protected override void OnFrame()
    {
        if (isStopped)
            return;
        float speed = SegmentSpeeds?[Math.Max(idx, 0)] ?? Speed * Math.Clamp(StartPos - Math.Abs(x), 1, StartPos);
        MoveNeedle(x + Time.Delta * speed * direction);
        if (Math.Abs(x) >= StartPos)
            direction = -Math.Sign(x);
    }

    private void MoveNeedle(float to)
    {
        x = Math.Clamp(to, -StartPos, StartPos);
        needle.LocalPosition = new Vector3(Drawn, 0, 0);
        CheckPoints();
    }

    /// <summary>Where the needle's point is drawn, from the bar's middle.</summary>
    private float Drawn => x / StartPos * Reach;

    /// <summary>
    /// Finds the segment that the needle is drawn over, so that it pays what it is seen to point at. A border belongs
    /// to the segment on its left.
    /// </summary>
    private void CheckPoints()
    {
        int segment = Math.Max((int)MathF.Ceiling((Drawn / BarWidth + 0.5f) * Multipliers.Length) - 1, 0);
        if (segment == idx)
            return;
        idx = segment;
        Changed?.Invoke(Multiplier);
    }

    private sealed record SegmentsArt : Art
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            canvas.Fill(size.Box(), 44, Theme.Plum);
            using var inside = new SKRoundRect(size.Box().Inset(6), 38);
            canvas.ClipRoundRect(inside, antialias: true);
            float width = size.X / Multipliers.Length;
            foreach ((int i, int multiplier) in Multipliers.Index())
            {
                Tone tone = TonesFromTheEdge[multiplier - Multipliers[0]];
                canvas.Fill(SKRect.Create(i * width + 2, 0, width - 4, size.Y), 0, tone.Top, tone.Bottom);
            }
            canvas.Fill(SKRect.Create(0, 0, size.X, size.Y * 0.4f), 0, Color.White.WithAlpha(0.25f));
        }
    }
}
