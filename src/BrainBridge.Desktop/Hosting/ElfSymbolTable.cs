using System.Buffers.Binary;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace BrainBridge.Desktop.Hosting;

/// <summary>
/// Reads the full symbol table of a 64-bit little-endian ELF library, the one that also names the functions a
/// library keeps to itself. Only the sections that are needed are read; a file that is not such a library, or
/// whose table is missing or cut short, yields nothing.
/// </summary>
internal static class ElfSymbolTable
{
    private const int SectionTypeSymbols = 2;
    private const int SymbolTypeFunction = 2;
    private const int SymbolSize = 24;
    private const int SectionHeaderSize = 64;

    /// <summary>The addresses (relative to the library's own base) of the named functions it defines.</summary>
    /// <returns>Null unless every name is found.</returns>
    public static Dictionary<string, ulong>? FindFunctions(string path, IReadOnlyCollection<string> names)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        var header = new byte[64];
        if (!ReadAt(file, length, 0, header)) return null;
        // "\x7fELF", 64-bit, little-endian.
        if (header[0] != 0x7f || header[1] != 'E' || header[2] != 'L' || header[3] != 'F' || header[4] != 2 ||
            header[5] != 1)
            return null;
        var sectionsAt = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(0x28));
        var sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3a));
        var sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(header.AsSpan(0x3c));
        if (sectionSize != SectionHeaderSize) return null;
        var sections = new byte[sectionCount * SectionHeaderSize];
        if (!ReadAt(file, length, sectionsAt, sections)) return null;
        for (var i = 0; i < sectionCount; i++)
        {
            var section = sections.AsSpan(i * SectionHeaderSize, SectionHeaderSize);
            if (BinaryPrimitives.ReadInt32LittleEndian(section[4..]) != SectionTypeSymbols) continue;
            var link = BinaryPrimitives.ReadInt32LittleEndian(section[40..]);
            if (link <= 0 || link >= sectionCount) return null;
            var symbols = ReadSection(file, length, section);
            var strings = ReadSection(file, length, sections.AsSpan(link * SectionHeaderSize, SectionHeaderSize));
            return symbols is null || strings is null ? null : Match(symbols, strings, names);
        }
        return null;
    }

    private static Dictionary<string, ulong>? Match(byte[] symbols, byte[] strings, IReadOnlyCollection<string> names)
    {
        var found = new Dictionary<string, ulong>();
        for (var at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
        {
            var symbol = symbols.AsSpan(at, SymbolSize);
            var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            // A function defined here (an undefined one has no section and no address).
            if ((symbol[4] & 0xf) != SymbolTypeFunction || value == 0) continue;
            var nameAt = BinaryPrimitives.ReadInt32LittleEndian(symbol);
            if (nameAt <= 0 || nameAt >= strings.Length) continue;
            var end = Array.IndexOf(strings, (byte)0, nameAt);
            if (end < 0) continue;
            var name = Encoding.ASCII.GetString(strings, nameAt, end - nameAt);
            if (names.Contains(name)) found.TryAdd(name, value);
        }
        return found.Count == names.Count ? found : null;
    }

    private static byte[]? ReadSection(SafeFileHandle file, long length, ReadOnlySpan<byte> section)
    {
        var offset = BinaryPrimitives.ReadInt64LittleEndian(section[24..]);
        var size = BinaryPrimitives.ReadInt64LittleEndian(section[32..]);
        // A size past the file's end is a damaged table, refused before anything is allocated for it.
        if (size <= 0 || offset < 0 || size > length - offset) return null;
        var bytes = new byte[size];
        return ReadAt(file, length, offset, bytes) ? bytes : null;
    }

    private static bool ReadAt(SafeFileHandle file, long length, long offset, byte[] buffer)
    {
        if (offset < 0 || offset > length - buffer.Length) return false;
        var done = 0;
        while (done < buffer.Length)
        {
            var read = RandomAccess.Read(file, buffer.AsSpan(done), offset + done);
            if (read == 0) return false;
            done += read;
        }
        return true;
    }
}
