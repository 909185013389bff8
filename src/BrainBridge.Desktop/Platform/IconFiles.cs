using System.Buffers.Binary;
using System.Text;

namespace BrainBridge.Desktop.Platform;

/// <summary>
/// The icon in the files each platform takes: PNGs for the Linux desktop, a Windows .ico and a macOS .icns, both
/// holding PNG pictures (as Windows Vista and macOS 10.7 on read them).
/// </summary>
public static class IconFiles
{
    /// <summary>The sizes the Linux desktop's hicolor theme looks for.</summary>
    public static readonly int[] LinuxSizes = { 16, 32, 48, 64, 128, 256, 512 };

    private static readonly int[] WindowsSizes = { 16, 32, 48, 256 };

    private static readonly (string Type, int Size)[] MacEntries =
    {
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
    };

    /// <summary>Writes brainbridge-SIZE.png for every Linux size, brainbridge.ico and brainbridge.icns.</summary>
    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var size in LinuxSizes)
            File.WriteAllBytes(Path.Combine(folder, $"brainbridge-{size}.png"), Png(size));
        File.WriteAllBytes(Path.Combine(folder, "brainbridge.ico"), Ico());
        File.WriteAllBytes(Path.Combine(folder, "brainbridge.icns"), Icns());
    }

    public static byte[] Png(int size) => PngFile.Encode(AppIcon.Paint(size), size, size);

    private static byte[] Ico()
    {
        var pictures = WindowsSizes.Select(Png).ToArray();
        using var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var size = WindowsSizes[i];
            writer.Write((byte)(size >= 256 ? 0 : size)); // 0 stands for 256
            writer.Write((byte)(size >= 256 ? 0 : size));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures) writer.Write(picture);
        writer.Flush();
        return file.ToArray();
    }

    private static byte[] Icns()
    {
        var entries = MacEntries.Select(e => (e.Type, Picture: Png(e.Size))).ToArray();
        using var file = new MemoryStream();
        Span<byte> number = stackalloc byte[4];
        file.Write("icns"u8);
        BinaryPrimitives.WriteInt32BigEndian(number, 8 + entries.Sum(e => 8 + e.Picture.Length));
        file.Write(number);
        foreach (var (type, picture) in entries)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(number, 8 + picture.Length);
            file.Write(number);
            file.Write(picture);
        }
        return file.ToArray();
    }
}
