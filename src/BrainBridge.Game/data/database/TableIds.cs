using System.Security.Cryptography;
using System.Text;

namespace BrainBridge.Data;

/// <summary>
/// The 128-bit ids of tables, fields and rows, derived from their names (name-based UUIDs), so every load of the
/// same content gives the same ids and a relation can name its target row before that row is read.
/// </summary>
public static class TableIds
{
    private static readonly Guid Namespace = new("7d3f6a52-2c8e-4b1a-9f0e-5b8c1d2e3f40");

    public static Guid ForTable(string table) => Derive("table/" + table);

    public static Guid ForField(string table, string field) => Derive("field/" + table + "/" + field);

    public static Guid ForRow(string table, string rowName) => Derive("row/" + table + "/" + rowName);

    private static Guid Derive(string name)
    {
        var ns = Namespace.ToByteArray(bigEndian: true);
        var text = Encoding.UTF8.GetBytes(name);
        var input = new byte[ns.Length + text.Length];
        ns.CopyTo(input, 0);
        text.CopyTo(input, ns.Length);
        var hash = SHA1.HashData(input);
        var bytes = hash.AsSpan(0, 16).ToArray();
        bytes[6] = (byte)((bytes[6] & 0x0F) | 0x50); // version 5
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80); // RFC 4122 variant
        return new Guid(bytes, bigEndian: true);
    }
}
