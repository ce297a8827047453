/*
 * Turns the bytes of a WAV file into its sample rate, channel count and raw samples. Parse checks
 * the file header, then has FindChunk walk the chunks once for the format and once for the
 * samples, so their order in the file does not matter. What it rejects ends in an
 * InvalidDataException, which AudioClip logs and turns into a null wave.
 */
using System.Buffers.Binary;
using System.IO;

namespace Tenon.Engine;

/// <summary>The sound in a WAV file: signed 16-bit little-endian samples, with the channels interleaved.</summary>
public sealed record Wave(int SampleRate, int Channels, ReadOnlyMemory<byte> Data)
{
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;
    private const int PlainSamples = 1;

    /// <summary>
    /// One second of 44100 Hz stereo takes 44100 * 2 * 2 = 176400 bytes.
    /// </summary>
    public int BytesPerSecond => SampleRate * Channels * sizeof(short);

    public float Seconds => (float)Data.Length / BytesPerSecond;

    /// <exception cref="InvalidDataException">The file is not a whole 16-bit mono or stereo WAV.</exception>
    public static Wave Parse(ReadOnlyMemory<byte> file)
    {
        if (file.Length < FileHeaderBytes || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("not a WAV file");
        }

        ReadOnlySpan<byte> format = FindChunk(file, "fmt "u8).Span;
        // A longer format chunk passes, and its extra bytes are ignored.
        if (format.Length < FormatBytes)
        {
            throw new InvalidDataException("the format is cut short");
        }

        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != PlainSamples || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
        {
            throw new InvalidDataException("only 16-bit mono and stereo are supported");
        }

        // The samples are a slice of the given memory, not a copy.
        return new Wave(sampleRate, channels, FindChunk(file, "data"u8));
    }

    /// <summary>
    /// The first chunk of the name wins. A 3-byte chunk at 12 has its body at 20, so the next
    /// starts at 20 + 3 + 1 = 24.
    /// </summary>
    private static ReadOnlyMemory<byte> FindChunk(ReadOnlyMemory<byte> file, ReadOnlySpan<byte> name)
    {
        for (int at = FileHeaderBytes; at + ChunkHeaderBytes <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(file.Span[(at + 4)..]);
            int body = at + ChunkHeaderBytes;
            // Comparing with the bytes left avoids a sum that a huge length could overflow.
            if (length < 0 || length > file.Length - body)
            {
                break;
            }

            if (file.Span[at..].StartsWith(name))
            {
                return file.Slice(body, length);
            }

            // Chunks are padded to an even length.
            at = body + length + (length & 1);
        }

        throw new InvalidDataException("the file is cut short");
    }
}
