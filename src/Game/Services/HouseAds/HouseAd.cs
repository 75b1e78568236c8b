/*
 * Draws a full-screen cake ad and tells its caller how it ended. Present puts it on a canvas of
 * its own and freezes the game behind it; OnFrame then works out the fade, the growing cake, the
 * close button and the reward bar from the real time since opening. Both ways out, the close
 * button and the end of the reward time, go through Close, which lets the game run again before it
 * reports.
 */
using Tovik.Game.Look.Cakes;

namespace Tovik.Game.Services.HouseAds;

/// <summary>A full-screen ad. The game is frozen behind it, tweens included, so it moves by its frame call alone.</summary>
public sealed class HouseAd : Widget, ISettles
{
    public const float RewardedSeconds = 3;
    public const float UnskippableSeconds = 1;

    private const int CanvasOrder = 1000;
    private const float SlicesPerSecond = 7;
    private const float FadeSeconds = 0.15f;

    private readonly float openedAt = Time.RealNow;
    private readonly bool isRewarded;
    private readonly Action<bool> onClosed;
    private readonly CakePreview preview;
    private readonly CloseButton close;
    private readonly ProgressBar bar = new(760, 76, Tone.Gold) { MaxValue = RewardedSeconds };

    private HouseAd(AdFormat format, CakeScriptableObject cake, Action onClick, Action<bool> onClosed)
    {
        isRewarded = format == AdFormat.Rewarded;
        this.onClosed = onClosed;
        Stretch = Axes.Both;
        Art = WallpaperArt.Lilac;
        BlocksPointer = true;
        Alpha = 0;
        preview = new CakePreview(760, cake.Recipe) { TurnSpeed = 50 };
        // Closing by hand counts as unwatched, so a rewarded ad left early earns nothing. Other
        // formats start without the button, and OnFrame shows it after UnskippableSeconds.
        close = new CloseButton(() => Close(watched: false)) { Active = isRewarded };
        this.With(
            new Column(
                new TitleRibbon("Fresh from the Oven", width: 780),
                new Button(onClick, new Sunburst(980), preview) { Name = "AdCake", Height = 880 },
                new Label(cake.PieName, Theme.Display(104) with { Color = Theme.Sunshine }),
                new Caption("Baked daily in Sixth Slice", 58)
            ).At(Anchors.Centre, 0, -40),
            new Panel(Tone.Cream, new Heading("Advertisement", 42)).At(Anchors.TopLeft, 40, 48),
            close.At(Anchors.TopRight, -40, 40),
            new Column(bar, new Caption("Watch to the end for your reward", 46)) { Active = isRewarded }.At(
                Anchors.Bottom,
                0,
                -110
            )
        );
    }

    /// <summary>
    /// An ad that cannot be skipped yet is not settled: it becomes so when its close button
    /// appears.
    /// </summary>
    public bool IsSettled => close.IsVisible;

    /// <param name="onClosed">Told whether the reward was earned, once the game runs again.</param>
    public static void Present(AdFormat format, CakeScriptableObject cake, Action onClick, Action<bool> onClosed) =>
        World.Current.FrozenBehind = World.Current.Scenes.Persistent.Add(
            new Canvas(CanvasOrder, new HouseAd(format, cake, onClick, onClosed))
        );

    protected override void OnStarted() => World.Current.SetBackground(true);

    protected override void OnFrame()
    {
        float seconds = Time.RealNow - openedAt;
        Alpha = Maths.Clamp01((seconds + Time.Delta) / FadeSeconds);
        // Starts at one slice and adds seven a second up to a whole cake: after 0.5 seconds, 1 +
        // (int)3.5 gives 4.
        preview.Slices = Math.Min(CakeSlice.PerCake, 1 + (int)(seconds * SlicesPerSecond));
        close.Active = isRewarded || seconds >= UnskippableSeconds;
        if (!isRewarded)
            return;
        bar.Value = seconds;
        // Rounded up, so the count starts at 3 and still reads 1 in the last second; at 1.2
        // seconds, 1.8 are left and it reads 2.
        bar.Label.Text = $"Reward in {MathF.Ceiling(RewardedSeconds - seconds)}";
        if (seconds >= RewardedSeconds)
            Close(watched: true);
    }

    /// <summary>
    /// The order matters: the canvas goes and the freeze and background state are lifted first, so
    /// that onClosed, which may open another ad, finds the game running and has the last word.
    /// </summary>
    private void Close(bool watched)
    {
        Active = false;
        Parent?.Destroy();
        World.Current.FrozenBehind = null;
        World.Current.SetBackground(false);
        onClosed(watched);
    }
}
