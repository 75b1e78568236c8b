/*
 * Covers the countdown timers, the captions and bars that show them, and the formatting of
 * durations. The tests drive a fake world: Clock.Advance moves the time without running frames,
 * Wait plays the scene, and Restart stands for closing and reopening the game. Timers progress in
 * the scene through a hosted GameTimeManager, while the clock test calls TimeUpdateControl itself.
 * TimeWriter turns the remaining time into text and bar values.
 */
using static Tovik.Game.Data.Countdowns.TimeWriter;

namespace Tovik.Tests.Game.Data;

public sealed class CountdownTests : WorldTests
{
    [Fact]
    public void APeriodGoesOnWhileTheGameIsClosedEvenPast2038()
    {
        world.Clock.Advance(20 * 365 * TimeHelper.SecondsPerDay);
        Timers.Hearts.Activate();
        Timers.Energy.Activate();
        // These 3700 seconds pass without a frame being played, so the completed periods have to
        // be worked out from the clock after the restart.
        world.Clock.Advance(1200 + 2500);
        world.Restart();

        List<int> periods = [];
        world.Scene.Host(new GameTimeManager());
        Timers.Hearts.Activate();
        // The listener joins after the timer was activated again, and must still hear of the
        // completion. Energy isn't activated after the restart, so its file stays while that of
        // Hearts is removed.
        world.Scene.Host(new LateListener(timer => periods.Add(timer.HowManyTimeEventCompleteWhenGameClose())));
        TimeData neverActivated = Timers.Energy;
        world.Wait(3);

        Assert.Equal([3], periods);
        Assert.False(File.Exists(Timers.Hearts.GetFilePath()));
        Assert.True(File.Exists(neverActivated.GetFilePath()));
    }

    [Fact]
    public void ALabelFollowsItsTimerOnlyWhileItIsShown()
    {
        var label = new Caption("");
        var bar = new ProgressBar(100);
        var writer = new TimeWriter(label, WriteType.MinuteAndSecondsNumber) { baseText = "Ready", progress = bar };
        world.Scene.Host(new GameTimeManager());
        world.Scene.Add(label.With(writer));

        Timers.Energy.Activate();
        writer.SetTimeData(Timers.Energy);
        Assert.Equal(("01:30", 90), (label.Text, bar.Value));

        label.Active = false;
        // With 90 seconds at the start, 60.5 remain after this wait. The hidden label keeps its
        // old text, and showing it refreshes it at once, without another frame, to 01:00 because
        // the half second is cut off.
        world.Wait(29.5f);
        Assert.Equal("01:30", label.Text);
        label.Active = true;
        Assert.Equal("01:00", label.Text);

        world.Wait(62);
        Assert.Equal(("Ready", 0), (label.Text, bar.Value));
    }

    /// <summary>A bar whose tick moves it by less than a pixel jumps once a second, so a resting screen can rest.</summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(100, false)]
    public void ABarGlidesOnlyWhenItsTickCanBeSeen(float width, bool glides)
    {
        var bar = new ProgressBar(width);
        var label = new Caption("").With(
            new TimeWriter(new Caption(""), WriteType.MinuteAndSecondsNumber)
            {
                timeData = Timers.Energy,
                progressImage = bar,
            }
        );
        world.Scene.Host(new GameTimeManager());
        Timers.Energy.Activate();
        world.Scene.Add(label);
        world.Scene.Add(bar);
        world.Wait(1.05f);

        // Eight samples span 0.8 seconds, so a bar that jumps once a second gives at most two
        // values and a gliding one gives more. The wait of 1.05 seconds starts the sampling just
        // after a jump.
        HashSet<float> values = [];
        for (int i = 0; i < 8; i++)
        {
            world.Wait(0.1f);
            values.Add(bar.Value);
        }

        Assert.Equal(glides, values.Count > 2);
    }

    [Theory]
    [InlineData(WriteType.DayHourMinute, "1d 05h 07m", "0d 0h 0m")]
    [InlineData(WriteType.DayHour, "1d 05h", "0d 0h")]
    [InlineData(WriteType.HourMinuteSecond, "05h 07m 09s", "0h 0m 0s")]
    [InlineData(WriteType.TimeNumber, "05:07:09", "")]
    [InlineData(WriteType.MinuteAndSeconds, "07m 09s", "0m 0s")]
    [InlineData(WriteType.MinuteAndSecondsNumber, "07:09", "00:00")]
    [InlineData(WriteType.DayTimeNumber, "1d 05:07", "0d 00:00")]
    public void Formats(WriteType type, string text, string over)
    {
        var label = new Caption("");
        var writer = new TimeWriter(label, type);
        writer.Write(1, 5, 7, 9);
        Assert.Equal(text, label.Text);
        writer.Clean();
        Assert.Equal(over, label.Text);
    }

    /// <summary>A clock set back is not caught by the ticks: the period only grows, and its feature asks.</summary>
    [Fact]
    public void AClockSetBackLengthensTheRunningPeriod()
    {
        TimeData timer = Timers.Energy;
        timer.Activate();
        world.Clock.Advance(30);
        timer.TimeUpdateControl();
        Assert.False(timer.BugControl());

        // The period started at T and ends at T + 90. This puts the clock at T minus one day,
        // which leaves a day and 90 seconds.
        world.Clock.Advance(-TimeHelper.SecondsPerDay - 30);
        timer.TimeUpdateControl();
        Assert.True(timer.BugControl());
        Assert.Equal(TimeSpan.FromSeconds(TimeHelper.SecondsPerDay + 90), timer.times.RemainingTimeSpan);
        Assert.True(timer.CheckIsActive());
    }

    /// <summary>
    /// The two largest units are shown, and a unit takes over only above its own length: 86400
    /// still reads as 24h 0m. Fractions are cut off, and negative input keeps its sign on the
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h")]
    [InlineData(86400, "24h 0m")]
    [InlineData(3600, "60m 0s")]
    [InlineData(59.6, "0m 59s")]
    [InlineData(-30, "0m -30s")]
    public void ShortDurations(double seconds, string text) => Assert.Equal(text, TimeHelper.SecondsToString(seconds));

    /// <summary>
    /// Subscribes from OnStarted, so the handler is added when the scene starts the component and
    /// not when it is built.
    /// </summary>
    private sealed class LateListener(Action<TimeData> onComplete) : Component
    {
        protected override void OnStarted() => Timers.Hearts.EventComplete += onComplete;
    }
}
