namespace Tovik.Game.Data.Countdowns;

/// <summary>Shows a countdown on a label and, if given, on a bar. It listens only while it is enabled.</summary>
public sealed class TimeWriter : Component
{
    private const float FillSeconds = 0.99f;

    /// <summary>A tick that moves the bar by less than this, in the bar's own units, is shown at once.</summary>
    private const float UnseenGlide = 2;

    /// <summary>By <see cref="WriteType"/>; the values are days, hours, minutes and seconds.</summary>
    private static readonly (string Running, string Over)[] Formats =
    [
        ("{0}d {1:00}h {2:00}m", "0d 0h 0m"),
        ("{0}d {1:00}h", "0d 0h"),
        ("{1:00}h {2:00}m {3:00}s", "0h 0m 0s"),
        ("{1:00}:{2:00}:{3:00}", ""),
        ("{2:00}m {3:00}s", "0m 0s"),
        ("{2:00}:{3:00}", "00:00"),
        ("{0}d {1:00}:{2:00}", "0d 00:00"),
    ];

    /// <summary>Shown in place of the zeros when the countdown is over.</summary>
    public string baseText = "";
    public bool otoStart = true;
    public WriteType _writeType;
    public SelectedData _selectedData;
    public TimeData? timeData;

    /// <summary>Steps once a second, in seconds.</summary>
    public Slider? progress;

    /// <summary>Glides from tick to tick, from 0 to 1.</summary>
    public Slider? progressImage;

    /// <summary>Set to show the part that has passed instead of the part that is left.</summary>
    public bool progressDirection;
    public bool colorChangeActive;
    public Color ActiveColor = Color.White;
    public Color PassiveColor = Color.White;

    private readonly Label timeTmp;
    private bool isListening;
    private TimeData? heard;
    private float glideFrom;
    private float glideTo;
    private float glided = FillSeconds;

    public TimeWriter(Label timeTmp, WriteType writeType = WriteType.TimeNumber)
    {
        this.timeTmp = timeTmp;
        _writeType = writeType;
    }

    public enum WriteType
    {
        DayHourMinute,
        DayHour,
        HourMinuteSecond,
        TimeNumber,
        MinuteAndSeconds,
        MinuteAndSecondsNumber,
        DayTimeNumber,
    }

    public enum SelectedData
    {
        RemainingTime,
        TotalEventTime,
    }

    private int TotalSeconds => timeData?.eventTotalSeconds ?? 0;

    public void Listen()
    {
        Unsubscribe();
        isListening = true;
        if (timeData is null || !IsRunning)
            return;
        heard = timeData;
        heard.TimeUpdate += TimeUpdate;
        heard.EventComplete += TimeComplete;
    }

    public void Remove()
    {
        Unsubscribe();
        isListening = false;
    }

    /// <summary>Follows another timer; one that is not running shows its full length.</summary>
    public void SetTimeData(TimeData timer)
    {
        timeData = timer;
        ShowNow(timer);
        if (!timer.CheckIsActive())
            WriteTotal();
        Listen();
    }

    /// <summary>0 for a clock, 3 for days and a clock.</summary>
    public void SetWriteType(int i) =>
        _writeType = i switch
        {
            0 => WriteType.TimeNumber,
            3 => WriteType.DayTimeNumber,
            _ => _writeType,
        };

    public void TimeUpdate(GameTimes times)
    {
        TimeSpan left = times.RemainingTimeSpan;
        if (_selectedData == SelectedData.TotalEventTime)
            WriteTotal();
        else if (left > TimeSpan.Zero)
            Write(left.Days, left.Hours, left.Minutes, left.Seconds);
        else
        {
            Clean();
            return;
        }

        ShowProgress((float)left.TotalSeconds);
    }

    public void TimeComplete(TimeData timer) => CleanProgress();

    public void CleanProgress()
    {
        glided = FillSeconds;
        progress?.Value = 0;
        progressImage?.Value = 0;
    }

    public void Clean()
    {
        timeTmp.Text = baseText.Length > 0 ? baseText : Formats[(int)_writeType].Over;
        Paint(PassiveColor);
        CleanProgress();
    }

    public void Write(int day, int hour, int minute, int second)
    {
        timeTmp.Show(new TimeLine(Formats[(int)_writeType].Running, day, hour, minute, second));
        if ((day, hour, minute, second) != (0, 0, 0, 0))
            Paint(ActiveColor);
    }

    protected override void OnEnabled()
    {
        timeTmp.Text = "";
        if (timeData is null)
            return;
        ShowNow(timeData);
        if (otoStart || isListening)
            Listen();
    }

    protected override void OnDisabled() => Unsubscribe();

    /// <summary>The bar glides here rather than by a tween, which a tick would make anew every second.</summary>
    protected override void OnFrame()
    {
        if (progressImage is null || glided >= FillSeconds)
            return;
        glided = Math.Min(glided + Time.Delta, FillSeconds);
        progressImage.Value = float.Lerp(glideFrom, glideTo, Ease.OutQuad.Evaluate(glided / FillSeconds));
    }

    // A timer that was only just activated has not worked out what is left yet; its first tick may be a second away.
    private void ShowNow(TimeData timer) =>
        TimeUpdate(timer.CheckIsActive() ? timer.times with { RemainingTimeSpan = timer.ShownRemaining } : timer.times);

    private void WriteTotal()
    {
        (int days, int hours, int minutes, _) = TimeData.CalcSecondsToTime(TotalSeconds);
        Write(days, hours, minutes, 0);
    }

    private void ShowProgress(float secondsLeft)
    {
        int whole = Maths.RoundToInt(secondsLeft);
        progress?.MaxValue = TotalSeconds;
        progress?.Value = progressDirection ? TotalSeconds - whole : whole;

        float share = Maths.InverseLerp(0, TotalSeconds, secondsLeft);
        if (progressImage is null)
            return;
        float target = progressDirection ? 1 - share : share;
        // A long countdown's bar creeps by a fraction of a pixel a second: gliding it would redraw a resting screen
        // every frame for nothing that can be seen.
        if (Math.Abs(target - progressImage.Value) * progressImage.Size.X < UnseenGlide)
        {
            (glided, progressImage.Value) = (FillSeconds, target);
            return;
        }
        (glideFrom, glideTo, glided) = (progressImage.Value, target, 0);
    }

    private void Paint(Color color)
    {
        if (colorChangeActive && timeTmp.Style.Color != color)
            timeTmp.Style = timeTmp.Style with { Color = color };
    }

    private void Unsubscribe()
    {
        heard?.TimeUpdate -= TimeUpdate;
        heard?.EventComplete -= TimeComplete;
        heard = null;
    }
}
