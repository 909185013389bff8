using System.Buffers.Binary;

namespace BrainBridge.Engine.Rendering;

/// <summary>
/// A check of a TrueType or OpenType font file before the window library reads it (it trusts the file and
/// crashes on a damaged one): the header, a table directory whose tables lie inside the file, the tables a
/// font cannot draw without, and the magic number of its head table.
/// </summary>
public static class FontFile
{
    /// <summary>Far above any font the game ships (about 750 KB).</summary>
    public const int MaxBytes = 32 * 1024 * 1024;

    private const uint HeadMagic = 0x5F0F3CF5;

    private static readonly string[] Required = { "cmap", "head", "hhea", "hmtx", "maxp" };

    /// <summary>Why the file is no usable font, in a few words; null when it looks whole.</summary>
    public static string? Problem(string path)
    {
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return "it is missing";
            if (info.Length > MaxBytes) return $"it is larger than {MaxBytes / 1048576} MB";
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it cannot be read ({e.Message.ReplaceLineEndings(" ")})";
        }
        return Problem(bytes);
    }

    public static string? Problem(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12) return "it is too short to be a font";
        var version = BinaryPrimitives.ReadUInt32BigEndian(font);
        if (version is not (0x00010000 or 0x74727565 or 0x4F54544F)) return "it does not begin as a TrueType font";
        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || 12 + tables * 16 > font.Length) return "its table directory is cut short";
        var found = new Dictionary<string, (uint Offset, uint Length)>();
        for (var i = 0; i < tables; i++)
        {
            var entry = font.Slice(12 + i * 16, 16);
            var tag = System.Text.Encoding.ASCII.GetString(entry[..4]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            if ((ulong)offset + length > (ulong)font.Length) return $"its table {tag.Trim()} lies past the end of the file";
            found[tag] = (offset, length);
        }
        foreach (var tag in Required)
            if (!found.ContainsKey(tag)) return $"it has no {tag} table";
        if (!found.ContainsKey("glyf") && !found.ContainsKey("CFF ")) return "it has no glyph outlines";
        if (found.TryGetValue("glyf", out _) && !found.ContainsKey("loca")) return "it has no loca table";
        var head = found["head"];
        if (head.Length < 54 || BinaryPrimitives.ReadUInt32BigEndian(font[(int)(head.Offset + 12)..]) != HeadMagic)
            return "its head table is damaged";
        return null;
    }
}
