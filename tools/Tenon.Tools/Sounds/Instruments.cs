/*
 * Computes the samples of each instrument from formulas. Struck adds up decaying sines, Noise
 * filters random values, and the held and sliding sounds give a formula of their own; all of them
 * pass through Render, which calls the formula once per sample, in order, and fades both ends.
 * Glide and Noise carry state from one sample to the next and depend on that order.
 */
namespace Tenon.Tools;

/// <summary>Every sound is made of these. Each begins softly and dies away to nothing, so none can click.</summary>
internal static class Instruments
{
    private const float AttackSeconds = 0.003f;
    private const float ReleaseSeconds = 0.03f;

    /// <summary>
    /// Each mode is a multiple of the pitch, a level and a decay time. At least 0.9 seconds are
    /// rendered, so a short note still rings out: by then the main mode is down to about 2%.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) =>
        Struck(hertz, Math.Max(seconds, 0.9f), (1, 1, 0.22f), (3.93f, 0.3f, 0.05f), (9.5f, 0.06f, 0.015f));

    public static float[] Bell(float hertz, float seconds) =>
        Struck(hertz, Math.Max(seconds, 1.4f), (1, 0.8f, 0.36f), (2, 0.22f, 0.24f), (2.76f, 0.16f, 0.12f), (5.4f, 0.06f, 0.05f));

    /// <summary>A small bright ping, for coins and sparks.</summary>
    public static float[] Chime(float hertz, float seconds) =>
        Struck(hertz, Math.Max(seconds, 0.45f), (1, 0.7f, 0.1f), (2.01f, 0.25f, 0.06f), (3.98f, 0.08f, 0.03f));

    /// <summary>
    /// The length follows the note, unlike the struck sounds with a least length, so a held bass
    /// note stops soon after its time.
    /// </summary>
    public static float[] Bass(float hertz, float seconds) =>
        Struck(hertz, seconds + 0.15f, (1, 1, 0.5f), (2, 0.35f, 0.22f), (3, 0.12f, 0.1f));

    /// <summary>A plucked string: many overtones, the higher ones dying first.</summary>
    public static float[] Pluck(float hertz, float seconds) =>
        Struck(hertz, Math.Max(seconds, 1f),
            [.. Enumerable.Range(1, 9).Select(n => ((float)n, 0.6f * MathF.Sin(n * 0.7f) / n, 0.42f / n))]);

    /// <summary>One block of wood on another.</summary>
    public static float[] Knock(float hertz, float seconds) => Sum(
        Struck(hertz, 0.2f, (1, 1, 0.028f), (1.58f, 0.55f, 0.02f), (2.71f, 0.4f, 0.012f), (4.2f, 0.2f, 0.007f)),
        Noise(0.03f, _ => hertz * 5, share => 0.5f * (1 - share) * (1 - share)));

    /// <summary>A breathy held note with a slow swell.</summary>
    public static float[] Pad(float hertz, float seconds) => Render(seconds + 0.4f, (time, share) =>
        MathF.Sin(MathF.PI * MathF.Pow(share, 0.6f))
        * (0.5f * Sine(hertz * 0.998f * time) + 0.5f * Sine(hertz * 1.002f * time) + 0.12f * Sine(2 * hertz * time)));

    public static float[] Flute(float hertz, float seconds) => Render(seconds + 0.06f, (time, _) =>
    {
        // The vibrato shifts the phase 5.2 times a second and grows over the first 0.4 seconds. At
        // full depth the pitch sways by about 13 hertz, whatever the note.
        float turns = hertz * time + Math.Min(time, 0.4f) * Sine(5.2f * time);
        return Math.Min(1, time / 0.04f) * MathF.Exp(-time * 0.8f) * (
            0.7f * Sine(turns) + 0.16f * Sine(2 * turns) + 0.05f * Sine(3 * turns));
    });

    /// <summary>
    /// Both parameters are ignored; they are there to fit Instrument. The level peaks at a quarter
    /// of the length, after 0.02 seconds.
    /// </summary>
    public static float[] Shaker(float hertz, float seconds) => Noise(0.08f, _ => 6000, share => MathF.Sin(MathF.PI * MathF.Sqrt(share)));

    /// <summary>Air rushing past, from one pitch to another.</summary>
    public static float[] Whoosh(float fromHertz, float toHertz, float seconds) =>
        Noise(seconds, share => Between(fromHertz, toHertz, share), share => MathF.Pow(MathF.Sin(MathF.PI * share), 2));

    /// <summary>A slide whistle, or with some wobble a spring.</summary>
    public static float[] Glide(float fromHertz, float toHertz, float seconds, float wobble = 0)
    {
        float turns = 0;
        return Render(seconds, (time, share) =>
        {
            // The phase is summed step by step because the pitch keeps changing; multiplying the
            // current pitch by the time would give a wrong one. A wobble of 0.1 sways the pitch by
            // 10% either way.
            turns = (turns + Between(fromHertz, toHertz, share) * (1 + wobble * Sine(14 * time)) / Take.SampleRate) % 1;
            return MathF.Sin(MathF.PI * MathF.Sqrt(share)) * (0.8f * Sine(turns) + 0.12f * Sine(2 * turns));
        });
    }

    /// <summary>A round thump with a tail of dust.</summary>
    public static float[] Boom(float seconds) => Sum(
        Glide(150, 45, seconds * 0.6f),
        Noise(seconds, share => Between(1400, 110, MathF.Sqrt(share)), share => 2.2f * MathF.Pow(1 - share, 3)));

    private static float[] Struck(float hertz, float seconds, params (float Ratio, float Level, float DecaySeconds)[] modes)
    {
        // Modes from this pitch up are left out: a marimba's G6, at 1568 hertz, loses its mode at
        // 9.5 times that, 14896.
        const float HighestHertz = 14000;
        return Render(seconds, (time, _) =>
        {
            float sum = 0;
            foreach (var (ratio, level, decay) in modes)
            {
                sum += hertz * ratio < HighestHertz ? level * MathF.Exp(-time / decay) * Sine(hertz * ratio * time) : 0;
            }

            return sum;
        });
    }

    /// <summary>Noise through a band-pass filter whose pitch and level follow the share of the sound that has passed.</summary>
    private static float[] Noise(float seconds, Func<float, float> hertz, Func<float, float> level)
    {
        // The seed comes from length and starting pitch, so the same arguments start from the same
        // seed.
        var chance = new Chance((long)(seconds * 1000 + hertz(0)));
        float low = 0, band = 0;
        return Render(seconds, (_, share) =>
        {
            // The cap keeps the filter's step small enough to stay stable. Knock asks for five
            // times its note, so from E6 (6593 hertz) on it is reached.
            float step = 2 * MathF.Sin(MathF.PI * Math.Min(hertz(share), 6500) / Take.SampleRate);
            low += step * band;
            // Uses the low value updated just above; swapping the two lines changes the filter.
            band += step * (chance.Range(-1f, 1f) - low - 0.7f * band);
            // A low pitch lets less noise through, and dividing by the root of the step makes up
            // for it. The pitch must be above zero.
            return band * level(share) * 0.35f / MathF.Sqrt(step);
        });
    }

    private static float[] Render(float seconds, Func<float, float, float> sample)
    {
        var samples = new float[(int)(seconds * Take.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Take.SampleRate;
            // The smaller ramp wins, so sounds shorter than both ramps together still start at
            // zero and fade out.
            samples[i] = sample(time, time / seconds) * Math.Min(1, Math.Min(time / AttackSeconds, (seconds - time) / ReleaseSeconds));
        }
        return samples;
    }

    /// <summary>
    /// The shorter sound counts as silence after its end. Levels are added, not averaged.
    /// </summary>
    private static float[] Sum(float[] a, float[] b) =>
        [.. Enumerable.Range(0, Math.Max(a.Length, b.Length)).Select(i => a.ElementAtOrDefault(i) + b.ElementAtOrDefault(i))];

    /// <summary>
    /// Moves by equal ratios, as the ear hears pitch: halfway from 400 to 1600 is 800, not 1000.
    /// Both ends must be above zero.
    /// </summary>
    private static float Between(float fromHertz, float toHertz, float share) => fromHertz * MathF.Pow(toHertz / fromHertz, share);

    /// <summary>
    /// Takes whole turns, not radians, so 0.25 gives 1. Dropping full turns first keeps the
    /// argument small.
    /// </summary>
    private static float Sine(float turns) => MathF.Sin(MathF.Tau * (turns % 1));
}
