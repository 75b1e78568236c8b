namespace Tovik.Game.App.Testing;

/// <summary>
/// Tells the developers the local time now and two minutes on, to set a reminder or a countdown by: the F key, under
/// --debug, writes both to the log.
/// </summary>
public sealed class TimeProbe : Component
{
    public const Key ProbeKey = Key.F;
    private const int AheadSeconds = 120;

    public static string Line(DateTime now) => $"Now:{now}test :{now.AddSeconds(AheadSeconds)}";

    protected override void OnFrame()
    {
        if (Input.TestKeyElsewhere(ProbeKey))
            Log.Info(Line(Clock.LocalNow));
    }
}
