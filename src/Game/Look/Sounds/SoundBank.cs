/*
 * Holds the game's sound effects as short scores that are synthesised rather than loaded as
 * recordings. Each field lists phrases, and Score wraps them in a SoundClip with a delegate that
 * calls Synth.Render. Rendering adds the phrases into one buffer, so they overlap wherever their
 * At and Gap times allow, and the phrase that ends last sets the length. Where a phrase leaves
 * them out, Gap is 0.07 s, At is 0 and Gain is 1.
 */
using System.Runtime.CompilerServices;
using static Tovik.Game.Look.Sounds.Voice;

namespace Tovik.Game.Look.Sounds;

/// <summary>Every sound of the game, as a small score.</summary>
public static class SoundBank
{
    public static readonly SoundClip Click = Score([new(Pop, [7], Gain: 0.7f), new(Tick, [10], Gain: 0.3f)]);
    public static readonly SoundClip Tap = Score([new(Tick, [9], Gain: 0.6f)]);
    /// <summary>
    /// Five steps make an octave, so step 5 is 523 Hz, an octave above middle C, and step 8 is 784
    /// Hz.
    /// </summary>
    public static readonly SoundClip Pick = Score([new(Pop, [5, 8], Gap: 0.04f, Gain: 0.7f)]);
    /// <summary>
    /// Negative steps go below middle C: the thud falls towards step -2, which is 196 Hz.
    /// </summary>
    public static readonly SoundClip Drop = Score([new(Thud, [-2]), new(Tick, [12], Gain: 0.35f)]);
    public static readonly SoundClip Refuse = Score([new(Marimba, [-1, -3], Gap: 0.1f), new(Thud, [-5], Gain: 0.5f)]);
    public static readonly SoundClip Slide = Score([new(Pop, [5], Gain: 0.7f), new(Whoosh, [6], Gain: 0.2f)]);
    public static readonly SoundClip Deal = Score([
        new(Whoosh, [4], Gain: 0.5f),
        new(Pop, [3, 5, 7], At: 0.1f, Gain: 0.5f),
    ]);
    /// <summary>
    /// The marimba starts its notes at 0, 0.055 and 0.11 s, and the bell takes the next beat, so a
    /// new Gap needs At moved to three times its value.
    /// </summary>
    public static readonly SoundClip Delivery = Score([
        new(Marimba, [5, 7, 8], Gap: 0.055f),
        new(Bell, [10], At: 0.165f, Gain: 0.7f),
    ]);
    public static readonly SoundClip Coin = Score([new(Bell, [12, 15], Gain: 0.45f)]);
    public static readonly SoundClip Coins = Score([new(Bell, [10, 13, 12, 15, 13, 15], Gap: 0.055f, Gain: 0.4f)]);
    public static readonly SoundClip Open = Score([
        new(Whoosh, [5], Gain: 0.3f),
        new(Marimba, [3, 7], At: 0.04f, Gain: 0.7f),
    ]);
    public static readonly SoundClip Notice = Score([new(Bell, [8, 10], Gap: 0.11f, Gain: 0.55f)]);
    public static readonly SoundClip Sparkle = Score([new(Bell, [10, 12, 13, 15, 17], Gap: 0.045f, Gain: 0.35f)]);
    public static readonly SoundClip Collect = Score([new(Pop, [5]), new(Bell, [8, 12], At: 0.05f, Gain: 0.55f)]);
    public static readonly SoundClip Swish = Score([new(Whoosh, [7], Gain: 0.7f)]);
    public static readonly SoundClip Hop = Score([new(Whistle, [7], Gain: 0.7f), new(Pop, [3], Gain: 0.6f)]);
    public static readonly SoundClip Rise = Score([new(Marimba, [0, 2, 3, 5, 7, 8], Gap: 0.05f, Gain: 0.6f)]);
    public static readonly SoundClip Fall = Score([new(Marimba, [8, 7, 5, 3, 2, 0], Gap: 0.06f, Gain: 0.6f)]);
    public static readonly SoundClip Land = Score([new(Thud, [-4]), new(Crunch, [-3], Gain: 0.35f)]);
    /// <summary>
    /// A gain over 1 only drives the mix harder, because Render's tanh keeps samples within 0.42
    /// either way.
    /// </summary>
    public static readonly SoundClip Smash = Score([
        new(Thud, [-6], Gain: 1.6f),
        new(Crunch, [4]),
        new(Tick, [13, 11, 14, 12], Gap: 0.045f, At: 0.04f, Gain: 0.4f),
    ]);
    public static readonly SoundClip Burst = Score([new(Thud, [-3]), new(Crunch, [7], Gain: 0.7f)]);
    public static readonly SoundClip Launch = Score([new(Whistle, [12], Gain: 0.6f), new(Whoosh, [2, 6], Gap: 0.1f)]);
    public static readonly SoundClip Shatter = Score([
        new(Crunch, [10], Gain: 0.5f),
        new(Bell, [15, 12, 14], Gap: 0.035f, Gain: 0.35f),
    ]);
    public static readonly SoundClip Unlatch = Score([
        new(Tick, [3, 6], Gap: 0.06f),
        new(Bell, [8, 10, 13], At: 0.13f, Gain: 0.5f),
    ]);
    public static readonly SoundClip Rattle = Score([new(Tick, [2, 0, 2, 0], Gap: 0.05f, Gain: 0.8f)]);
    public static readonly SoundClip Reveal = Score([
        new(Whistle, [8], Gain: 0.5f),
        new(Bell, [5, 8, 10, 12, 15], Gap: 0.06f, At: 0.22f, Gain: 0.5f),
    ]);
    /// <summary>
    /// Gap: 0 makes the second horn phrase a chord; without it the default would spread the notes
    /// 0.07 s apart.
    /// </summary>
    public static readonly SoundClip Fanfare = Score([
        new(Horn, [3, 5, 7], Gap: 0.11f, Gain: 0.6f),
        new(Horn, [5, 8, 10], Gap: 0, At: 0.36f, Gain: 0.5f),
        new(Bell, [12, 13, 15], At: 0.42f, Gain: 0.3f),
    ]);
    /// <summary>
    /// The last bell starts at 0.55 + 3 * 0.07 = 0.76 s and lasts 0.8 s, so the clip runs about
    /// 1.56 s.
    /// </summary>
    public static readonly SoundClip Triumph = Score([
        new(Marimba, [0, 2, 3, 5, 7, 8], Gap: 0.075f),
        new(Horn, [0, 5, 7, 10], Gap: 0, At: 0.48f, Gain: 0.45f),
        new(Bell, [10, 12, 13, 15], At: 0.55f, Gain: 0.35f),
    ]);
    public static readonly SoundClip Offer = Score([
        new(Marimba, [5, 8, 7, 10], Gap: 0.09f, Gain: 0.8f),
        new(Bell, [15], At: 0.36f, Gain: 0.3f),
    ]);
    public static readonly SoundClip Sigh = Score([new(Horn, [4, 3, 2, -1], Gap: 0.19f, Gain: 0.7f)]);
    public static readonly SoundClip Alert = Score([new(Marimba, [4, 2, 4, 2], Gap: 0.12f, Gain: 0.7f)]);
    public static readonly SoundClip Zap = Score([
        new(Whistle, [10], Gain: 0.5f),
        new(Pop, [8, 10], At: 0.12f, Gain: 0.6f),
    ]);
    public static readonly SoundClip Sweep = Score([
        new(Whoosh, [2, 5], Gap: 0.16f, Gain: 0.7f),
        new(Bell, [12], At: 0.36f, Gain: 0.4f),
    ]);
    public static readonly SoundClip Waltz = Score([
        new(Marimba, [2, 5, 7], Gap: 0.13f, Gain: 0.7f),
        new(Bell, [9, 8], Gap: 0.2f, At: 0.39f, Gain: 0.5f),
    ]);

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so renaming a field renames
    /// its clip. The lambda only captures the phrases; samples are computed when the delegate is
    /// called.
    /// </summary>
    private static SoundClip Score(Phrase[] phrases, [CallerMemberName] string name = "") =>
        new(name, () => Synth.Render(phrases));
}
