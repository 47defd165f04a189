/*
 * Writes the PNG container by hand around a palette and one index byte per pixel. Encode lets
 * Palette choose the colours, Compress turns each pixel into its entry, and Chunk wraps every
 * block with its length and checksum. PNG fixes the order: the header first, then the colours,
 * their opacities and the pixels.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Drumfort.Bake.Pictures;

/// <summary>Encodes a picture as a PNG of 256 colours, which is plenty for flat cartoon art and far smaller.</summary>
public static class IndexedPng
{
    private const byte BitsPerPixel = 8;
    private const byte PaletteColorType = 3;
    private const uint CrcPolynomial = 0xEDB88320;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <param name="picture">Premultiplied RGBA.</param>
    public static byte[] Encode(SKBitmap picture)
    {
        // Read as one run of pixels that Compress slices by width, so the rows must follow each
        // other without padding.
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var palette = new Palette(pixels);
        byte[] header =
        [
            .. BigEndian((uint)picture.Width),
            .. BigEndian((uint)picture.Height),
            BitsPerPixel,
            PaletteColorType,
            0,
            0,
            0,
        ];
        return
        [
            .. Signature,
            .. Chunk("IHDR"u8, header),
            .. Chunk("PLTE"u8, [.. palette.Colors.SelectMany(Unmultiplied)]),
            .. Chunk("tRNS"u8, [.. palette.Colors.Select(color => (byte)color.W)]),
            .. Chunk("IDAT"u8, Compress(pixels, picture.Width, palette)),
            .. Chunk("IEND"u8, []),
        ];
    }

    private static byte[] Unmultiplied(Vector4 color)
    {
        // PNG wants plain colours: a red of 40 at opacity 120 becomes 40 * 255 / 120 = 85.
        // Dividing by at least 1 keeps the clear entry at zero.
        var plain = Vector4.Min(Vector4.Round(color * 255 / MathF.Max(color.W, 1)), new Vector4(255));
        return [(byte)plain.X, (byte)plain.Y, (byte)plain.Z];
    }

    private static byte[] Compress(ReadOnlySpan<uint> pixels, int width, Palette palette)
    {
        using var packed = new MemoryStream();
        using (var zip = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            // A line starts with its filter, and "none" suits a palette best.
            var line = new byte[1 + width];
            for (; !pixels.IsEmpty; pixels = pixels[width..])
            {
                for (int x = 0; x < width; x++)
                    line[1 + x] = palette[pixels[x]];
                zip.Write(line);
            }
        }
        // The inner using has closed the stream by now, which is what flushes the last compressed
        // bytes.
        return packed.ToArray();
    }

    private static byte[] Chunk(ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] body = [.. type, .. data];
        uint crc = uint.MaxValue;
        // The checksum covers the type and the data but not the length. Multiplying by the lowest
        // bit applies the polynomial only when the bit shifted out is 1.
        foreach (byte value in body)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * CrcPolynomial;
        }
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
