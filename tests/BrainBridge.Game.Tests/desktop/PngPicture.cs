/*
 * Turns a PNG file into a flat array of colour samples, so that tests can check a screenshot's
 * size and colours. Load walks the file's chunks, takes the size and colour type from IHDR,
 * gathers the IDAT bodies and inflates them. Unfilter then undoes the filter of each row, with
 * Paeth's help, and the result goes to the private constructor. The indexer and
 * CountDistinctColours read only the finished Pixels array.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>Just enough of a PNG decoder to look at the game's screenshots (8-bit RGB or RGBA, no interlace).</summary>
internal sealed class PngPicture
{
    private PngPicture(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public int Channels { get; }

    public byte[] Pixels { get; }

    public (byte R, byte G, byte B) this[int x, int y]
    {
        get
        {
            // Rows lie one after another without padding, so in a 540-pixel-wide RGBA picture the
            // pixel (2, 1) starts at (540 + 2) * 4 = 2168. A fourth channel is stepped over, not
            // returned.
            var i = (y * Width + x) * Channels;
            return (Pixels[i], Pixels[i + 1], Pixels[i + 2]);
        }
    }

    /// <summary>Distinct colours on a coarse grid: a blank or single-colour frame has one or two.</summary>
    public int CountDistinctColours(int step = 4)
    {
        // With the default step a 540×960 picture is sampled at 135 × 240 = 32400 points.
        var seen = new HashSet<int>();
        for (var y = 0; y < Height; y += step)
        for (var x = 0; x < Width; x += step)
        {
            var (r, g, b) = this[x, y];
            seen.Add((r << 16) | (g << 8) | b);
        }
        return seen.Count;
    }

    public static PngPicture Load(string path)
    {
        var data = File.ReadAllBytes(path);
        if (data.Length < 8 || data[1] != 'P' || data[2] != 'N' || data[3] != 'G')
            throw new InvalidDataException($"{path} is not a PNG file.");
        int width = 0, height = 0, channels = 0;
        // A PNG may split one compressed stream over several IDAT chunks, so the bodies are joined
        // here before anything is inflated.
        using var idat = new MemoryStream();
        for (var pos = 8; pos + 8 <= data.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            var type = System.Text.Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                if (body[8] != 8 || body[12] != 0) throw new InvalidDataException("Only 8-bit, non-interlaced PNG.");
                channels = body[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException($"PNG colour type {body[9]} is not supported."),
                };
            }
            else if (type == "IDAT") idat.Write(body);
            else if (type == "IEND") break;
            // Twelve bytes surround each body: length, type and a checksum, which is skipped over.
            // The 13-byte IHDR body thus moves pos from 8 to 33.
            pos += 12 + length;
        }
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        idat.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(idat, CompressionMode.Decompress)) z.CopyTo(inflated);
        return new PngPicture(width, height, channels, Unfilter(inflated.ToArray(), width, height, channels));
    }

    /// <summary>
    /// Each raw row is one filter byte followed by stride bytes, so row y starts at y * (stride +
    /// 1); the result drops the filter bytes.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        var stride = width * bpp;
        var result = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = y * (stride + 1) + 1;
            var dst = y * stride;
            for (var x = 0; x < stride; x++)
            {
                // The neighbours a (left), b (above) and c (above left) come from result, not raw,
                // because filters refer to restored bytes. This is why rows go top down and bytes
                // left to right. Neighbours outside the picture count as 0.
                int a = x >= bpp ? result[dst + x - bpp] : 0;
                int b = y > 0 ? result[dst + x - stride] : 0;
                int c = x >= bpp && y > 0 ? result[dst + x - stride - bpp] : 0;
                int value = raw[src + x];
                // Filter sums wrap at 256, and the cast does that: 200 + 100 = 300 is stored as
                // 44.
                result[dst + x] = (byte)(filter switch
                {
                    0 => value,
                    1 => value + a,
                    2 => value + b,
                    3 => value + ((a + b) >> 1),
                    4 => value + Paeth(a, b, c),
                    _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
                });
            }
        }
        return result;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c; ties go to a, then b, an order the format fixes.
    /// For a = 10, b = 20, c = 12 the estimate is 18, the distances are 8, 2 and 6, and b is
    /// returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
