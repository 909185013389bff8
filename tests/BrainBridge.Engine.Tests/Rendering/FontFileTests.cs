/*
 * Checks that FontFile.Problem returns null for the shipped font and a telling message for damaged
 * bytes. The theory reads the real font, damages it in memory by case name and looks for part of
 * the message.
 */
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Engine.Tests.Rendering;

public class FontFileTests
{
    private static string ShippedFont()
    {
        // Walks up from the test's output folder until some parent holds content/fonts, so the
        // build folder's depth does not matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "content", "fonts", "DejaVuSans.ttf");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("The shipped font was not found above the test's folder.");
    }

    [Theory]
    [InlineData("shipped", null)]
    [InlineData("cut to 1 KB", "lies past the end")]
    [InlineData("cut to 8 bytes", "too short")]
    [InlineData("text", "does not begin as a TrueType font")]
    [InlineData("head zeroed", "head table is damaged")]
    public void A_damaged_font_is_told_before_the_window_library_reads_it(string damage, string? expected)
    {
        var bytes = File.ReadAllBytes(ShippedFont());
        bytes = damage switch
        {
            "cut to 1 KB" => bytes[..1024],
            "cut to 8 bytes" => bytes[..8],
            "text" => "<html>not a font</html>"u8.ToArray(),
            "head zeroed" => ZeroHead(bytes),
            _ => bytes,
        };

        var problem = FontFile.Problem(bytes);

        if (expected is null) Assert.Null(problem);
        else Assert.Contains(expected, problem);
    }

    /// <summary>
    /// Clears the head table in the given array and returns that same array.
    /// </summary>
    private static byte[] ZeroHead(byte[] font)
    {
        var tables = (font[4] << 8) | font[5];
        for (var i = 0; i < tables; i++)
        {
            // The table directory starts after a 12-byte header with 16 bytes per record, so
            // record 2 is at 44; its big-endian offset field sits 8 bytes in.
            var at = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, at, 4) != "head") continue;
            var offset = (font[at + 8] << 24) | (font[at + 9] << 16) | (font[at + 10] << 8) | font[at + 11];
            Array.Clear(font, offset, 54);
        }
        return font;
    }
}
