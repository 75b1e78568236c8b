namespace Tovik.Game.Look.Sounds;

/// <summary>
/// Notes of one voice, <paramref name="Gap"/> seconds apart. Steps count along the major pentatonic scale from middle
/// C, five to the octave, so whatever sounds at once is in harmony.
/// </summary>
public sealed record Phrase(Voice Voice, int[] Steps, float Gap = 0.07f, float At = 0, float Gain = 1)
{
    public float End => At + Gap * (Steps.Length - 1) + Voice.Seconds;
}

public static class Synth
{
    private const float MiddleC = 261.63f;
    private const float AttackSeconds = 0.003f;
    private const float ReleaseSeconds = 0.03f;
    private const float Loudness = 0.42f;

    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public static float[] Render(Phrase[] phrases)
    {
        var samples = new float[SampleAt(phrases.Max(phrase => phrase.End)) + 1];
        foreach (Phrase phrase in phrases)
        {
            for (int i = 0; i < phrase.Steps.Length; i++)
                AddNote(samples.AsSpan(SampleAt(phrase.At + phrase.Gap * i)), phrase, Frequency(phrase.Steps[i]));
        }

        // Chords are rounded off rather than clipped.
        return Array.ConvertAll(samples, sample => MathF.Tanh(sample * 0.7f) * Loudness);
    }

    private static void AddNote(Span<float> samples, Phrase phrase, float hz)
    {
        for (int i = 0; i < SampleAt(phrase.Voice.Seconds); i++)
        {
            float t = i / (float)SoundClip.SampleRate;
            float fade = Maths.Clamp01(Math.Min(t / AttackSeconds, (phrase.Voice.Seconds - t) / ReleaseSeconds));
            samples[i] += phrase.Voice.Wave(hz, t) * fade * phrase.Gain;
        }
    }

    private static float Frequency(int step)
    {
        int octave = (int)Math.Floor(step / (float)Semitones.Length);
        return MiddleC * MathF.Pow(2, octave + Semitones[step - octave * Semitones.Length] / 12f);
    }

    private static int SampleAt(float seconds) => (int)(seconds * SoundClip.SampleRate);
}
