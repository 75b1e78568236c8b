namespace Tovik.Engine.Timing;

/// <summary>
/// Whether the game has been left alone. Idle motion (turning rays, glints, pulsing buttons, bobbing marks) plays while
/// someone is there and comes to rest once no one has touched the game or changed what it shows for a few seconds:
/// every pixel that moves is drawn again in every frame, so a screen left alone should cost nothing. A touch, a key, a
/// screen or scene coming or going stirs it all again. One-shot motion (entrances, flights, merges) never waits for it.
/// </summary>
public static class Calm
{
    /// <summary>Idle motion goes on this long after the last stir.</summary>
    public const float DelaySeconds = 4;

    /// <summary>Then turning and bobbing slow to a stop over this long; a pulse or a sweep ends the round it is in.</summary>
    public const float EaseSeconds = 1;

    /// <summary>The longest round of idle motion that plays out once calm: a pulsing button's wait of up to three seconds and its punch.</summary>
    public const float LongestRoundSeconds = 4;

    /// <summary>Past the last stir, by when every idle motion has come to rest.</summary>
    public const float SettledSeconds = DelaySeconds + LongestRoundSeconds;

    /// <summary>True once the delay is over: no new round of idle motion begins.</summary>
    public static bool IsCalm => Clock.IsCalm(Time.RealNow);

    /// <summary>From 1 while someone is there down to 0 at rest: the share of its amplitude and speed an idle motion keeps.</summary>
    public static float Liveliness => Clock.Liveliness;

    /// <summary>
    /// Seconds that run with real time while the game is lively and slow to a stop as it calms. Idle motion that turns
    /// by it comes to rest where it is and goes on from there, and everything that turns by it turns in step.
    /// </summary>
    public static float Seconds => (float)Clock.IdleSeconds;

    /// <summary>Whether a round of idle motion begun at this real time plays: those begun before the calm play out.</summary>
    public static bool LetsPlay(float roundBegunAt) => !Clock.IsCalm(roundBegunAt);

    /// <summary>Wakes idle motion, as a touch does.</summary>
    public static void Stir() => Clock.Stir(Time.RealNow);

    private static CalmClock Clock => World.Current.Calm;
}
