using System.IO;

namespace Tenon.Tools;

/// <summary>One recording: sounds laid on a timeline, then given some room and brought to a level.</summary>
/// <param name="peak">The loudest sample of the finished sound, from 0 to 1.</param>
/// <param name="room">How much echo there is, from 0 to about 0.5.</param>
/// <param name="loopSeconds">For a loop, its length: whatever rings past the end is heard at the beginning.</param>
internal sealed class Take(float peak = 0.8f, float room = 0.1f, float loopSeconds = 0)
{
    public const int SampleRate = 44100;

    private const float RoomSeconds = 1.2f;
    private const float Inaudible = 0.002f;

    private static readonly int[] EchoSamples = [1687, 1931, 2251, 2579];

    private readonly List<float> mix = [];

    public Take Lay(float[] sound, float at = 0, float level = 1)
    {
        int start = (int)(at * SampleRate);
        mix.AddRange(new float[Math.Max(0, start + sound.Length - mix.Count)]);
        for (int i = 0; i < sound.Length; i++)
        {
            mix[start + i] += sound[i] * level;
        }

        return this;
    }

    /// <summary>
    /// Plays notes such as "C5 E5+G5 - ." at one a beat: "+" joins a chord, "-" holds, "." rests, "|" is only a bar line.
    /// </summary>
    public Take Play(Instrument instrument, string notes, float beat = 0.08f, float at = 0, float level = 1)
    {
        string[] beats = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < beats.Length; i++)
        {
            if (beats[i] is "-" or ".")
            {
                continue;
            }

            int length = 1 + beats.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (string note in beats[i].Split('+'))
            {
                Lay(instrument(Hertz(note), length * beat), at + i * beat, level);
            }
        }
        return this;
    }

    public byte[] ToWave()
    {
        float[] samples = Finish();
        float gain = peak * short.MaxValue / samples.Max(MathF.Abs);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // plain samples
        writer.Write((short)1); // one channel
        writer.Write(SampleRate);
        writer.Write(2 * SampleRate);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (float sample in samples)
        {
            writer.Write((short)MathF.Round(sample * gain));
        }

        return file.ToArray();
    }

    private static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : note[1] == 'b' ? -1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    private float[] Finish()
    {
        float[] sound = WithRoom([.. mix, .. new float[(int)(RoomSeconds * SampleRate)]]);
        if (loopSeconds > 0)
        {
            var loop = new float[(int)(loopSeconds * SampleRate)];
            for (int i = 0; i < sound.Length; i++)
            {
                loop[i % loop.Length] += sound[i];
            }

            return loop;
        }

        float floor = sound.Max(MathF.Abs) * Inaudible;
        return sound[..(Array.FindLastIndex(sound, sample => MathF.Abs(sample) > floor) + 1)];
    }

    private float[] WithRoom(float[] dry)
    {
        float[] wet = [.. dry];
        foreach (int delay in EchoSamples)
        {
            var line = new float[delay];
            float dulled = 0;
            for (int i = 0; i < dry.Length; i++)
            {
                dulled = float.Lerp(dulled, line[i % delay], 0.45f);
                line[i % delay] = dry[i] + 0.72f * dulled;
                wet[i] += dulled * room / 2;
            }
        }
        return wet;
    }
}
