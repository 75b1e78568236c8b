namespace Tovik.Game.App.Testing;

/// <summary>The frame-rate overlay in a corner of the screen, which the testers' panel shows and hides.</summary>
public sealed class FpsLoggerController : Widget
{
    private const float SampleSeconds = 0.5f;

    private const string Unit = " fps";

    private readonly Label fpsObject = new("", Theme.Heading(36)) { ByLetter = true };
    private float sampleStart;
    private int frames;

    /// <summary>Set as the overlay shows: its first frame starts the count, which takes in only the frames after it.</summary>
    private bool startsCounting;

    public FpsLoggerController()
    {
        (Width, Height) = (180, 64);
        Art = new PanelArt(Tone.Quiet, 32);
        Add(fpsObject.Pinned(Anchors.Centre));
        Active = false;
        Name = "FPS";
        Instance = this;
    }

    /// <summary>The overlay made last in this world.</summary>
    public static FpsLoggerController? Instance
    {
        get => World.Current.Shared<Latest>().Overlay;
        private set => World.Current.Shared<Latest>().Overlay = value;
    }

    /// <summary>
    /// The count starts afresh as the overlay shows, and it stays blank until the first figure: frames counted while
    /// it was hidden would be set against all the time since.
    /// </summary>
    public void Open()
    {
        if (Active)
            return;
        startsCounting = true;
        fpsObject.Write("");
        Active = true;
    }

    public void Hide() => Active = false;

    protected override void OnFrame()
    {
        if (startsCounting)
        {
            (frames, sampleStart, startsCounting) = (0, Time.RealNow, false);
            return;
        }
        frames++;
        float elapsed = Time.RealNow - sampleStart;
        if (elapsed < SampleSeconds)
            return;
        // Written in place, so that the overlay adds nothing to the frames that it counts.
        Span<char> text = stackalloc char[24];
        (frames / elapsed).TryFormat(text, out int written, "0");
        Unit.CopyTo(text[written..]);
        fpsObject.Write(text[..(written + Unit.Length)]);
        (frames, sampleStart) = (0, Time.RealNow);
    }

    private sealed class Latest
    {
        public FpsLoggerController? Overlay { get; set; }
    }
}
