/*
 * Builds a PNG in memory from the signature and three chunks: the header, the compressed pixels
 * and the end mark. Of lays out the content, and Chunk wraps each piece with its length and
 * checksum. Rows are compressed one at a time, so the unpacked image is never held whole.
 */
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.Text;

namespace Tenon.Tests;

/// <summary>
/// A whole, valid PNG of any size that is small to send: one bit a pixel, all black, which compresses a thousandfold. It
/// decodes to four bytes a pixel.
/// </summary>
public static class LargePng
{
    private const byte GreyScale = 0;
    private const byte OneBit = 1;

    /// <summary>
    /// The CRC-32 of each byte value, worked out bit by bit, so that Chunk needs one lookup for
    /// each byte.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(index =>
        Enumerable.Range(0, 8).Aggregate((uint)index, (crc, _) => (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1))];

    public static byte[] Of(int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay 0: standard compression, standard filtering and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (OneBit, GreyScale);
        Chunk(file, "IHDR", header);

        using var pixels = new MemoryStream();
        // The inner block closes the packer before the pixels are read, because closing writes the
        // end of the compressed data.
        using (var packer = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // One filter byte, 0 for none, and then the bits rounded up to whole bytes: a width of
            // 10 takes 1 + 2 bytes.
            var row = new byte[1 + ((width + 7) / 8)];
            for (int y = 0; y < height; y++)
            {
                packer.Write(row);
            }
        }

        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        var length = new byte[4];
        // The length counts the data alone, while the checksum covers the type as well.
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, ~typed.Aggregate(uint.MaxValue, (sum, value) => CrcTable[(sum ^ value) & 0xFF] ^ (sum >> 8)));
        file.Write(length);
        file.Write(typed);
        file.Write(crc);
    }
}
