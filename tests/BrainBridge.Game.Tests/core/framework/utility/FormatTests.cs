/*
 * Checks the helpers that turn numbers, times, colours, bytes and JSON text into the forms the
 * game uses. Most tests are tables of input and expected output that pin rounding, separators and
 * edge cases. Only the localized time spans need a running game, because their unit names come
 * from the engine's loaded texts; the other helpers are called directly.
 */
using System.Globalization;
using BrainBridge.Data;
using BrainBridge.Scenes;
using Framework.Utility;

namespace BrainBridge.Game.Tests.Core.Framework.Utility;

public sealed class FormatTests
{
    /// <summary>
    /// Short numbers use a decimal comma, with up to two decimals for k and three from M on. The
    /// suffix is chosen before rounding, so 999999 becomes 999.999 and then "1000k", not "1M".
    /// Negative numbers are not shortened but grouped with commas. In "mmss" the minutes run past
    /// 59, as 7500 s = 125 min, while "span" drops both days and sign.
    /// </summary>
    [Theory]
    [InlineData("k", "0", "0")]
    [InlineData("k", "999", "999")]
    [InlineData("k", "1000", "1k")]
    [InlineData("k", "1500", "1,5k")]
    [InlineData("k", "1234", "1,23k")]
    [InlineData("k", "999999", "1000k")]
    [InlineData("k", "1000000", "1M")]
    [InlineData("k", "1234567", "1,235M")]
    [InlineData("k", "2500000000", "2,5G")]
    [InlineData("k", "-1", "-1")]
    [InlineData("k", "-1234567", "-1,234,567")]
    [InlineData("k", "9223372036854775807", "9,223E")]
    [InlineData("mmss", "59", "00:59")]
    [InlineData("mmss", "60", "01:00")]
    [InlineData("mmss", "187", "03:07")]
    [InlineData("mmss", "7500", "125:00")]
    [InlineData("md5", "", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("md5", "abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("md5", "привет", "608333adc72f545078ede3aad71bfe74")]
    [InlineData("span", "0:00:05", "00:00:05")]
    [InlineData("span", "1.02:03:04", "02:03:04")]
    [InlineData("span", "-0:10:30", "00:10:30")]
    public void Formats_give_the_texts_of_the_screens(string format, string input, string expected)
    {
        var text = format switch
        {
            "k" => Converter.GetKNotation(long.Parse(input, CultureInfo.InvariantCulture)),
            "mmss" => Converter.SecondsToTimeString(int.Parse(input, CultureInfo.InvariantCulture)),
            "md5" => Converter.Md5Sum(input),
            "span" => DateMaster.ToCustomString(TimeSpan.Parse(input, CultureInfo.InvariantCulture)),
            _ => throw new ArgumentOutOfRangeException(nameof(format)),
        };
        Assert.Equal(expected, text);
    }

    /// <summary>
    /// Leading units that are zero are left out, but once hours appear the minutes stay even at
    /// zero, as in "02 h, 00 min, 09 s". The sign is dropped.
    /// </summary>
    [Theory]
    [InlineData("ru", "0:00:07", "07 сек")]
    [InlineData("ru", "0:03:07", "03 мин, 07 сек")]
    [InlineData("ru", "2:00:09", "02 ч, 00 мин, 09 сек")]
    [InlineData("ru", "-0:01:02", "01 мин, 02 сек")]
    [InlineData("en", "0:03:07", "03 min, 07 s")]
    [InlineData("en", "2:00:09", "02 h, 00 min, 09 s")]
    public void Time_spans_read_in_the_units_of_the_language_played(string language, string input, string expected)
    {
        var game = new GameHarness(language: language);
        // GetFormatedTimeSpan takes no language argument, so the texts of the wanted language have
        // to be loaded into the engine first.
        game.Engine.Texts = GameContent.LoadTexts(ContentPaths.Find(), language);

        Assert.Equal(expected, DateMaster.GetFormatedTimeSpan(TimeSpan.Parse(input, CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Empty text gives a middle grey instead of an error, the 0x prefix is optional and digits may
    /// be in either case. Each pair is divided by 255, so 33 is 51 / 255 = 0.2.
    /// </summary>
    [Theory]
    [InlineData("", 0.5f, 0.5f, 0.5f)]
    [InlineData("FF0000", 1f, 0f, 0f)]
    [InlineData("0x00ff80", 0f, 1f, 128 / 255f)]
    [InlineData("336699", 0.2f, 0.4f, 0.6f)]
    public void StringToColor_reads_hex_as_an_opaque_colour(string hex, float r, float g, float b)
    {
        var color = Converter.StringToColor(hex);
        Assert.Equal(r, color.R, 4);
        Assert.Equal(g, color.G, 4);
        Assert.Equal(b, color.B, 4);
        Assert.Equal(1f, color.A);
    }

    [Fact]
    public void StringToColor_rejects_text_that_is_not_hex() =>
        Assert.Throws<FormatException>(() => Converter.StringToColor("zz"));

    [Fact]
    public void Bytes_are_utf16_little_endian_and_round_trip_even_a_lone_surrogate()
    {
        // "A" is U+0041 and "П" is U+041F, each written with its low byte first.
        Assert.Equal(new byte[] { 0x41, 0x00, 0x1F, 0x04 }, Converter.StringToBytesArray("AП"));
        // A standard text encoding would by default replace the lone surrogate, so the round trip
        // holds only if the code units are copied as they are.
        const string text = "Мост\uD800!";
        Assert.Equal(text, Converter.BytesArrayToString(Converter.StringToBytesArray(text)));
        // Three bytes cannot be split into two-byte units.
        Assert.Throws<ArgumentException>(() => Converter.BytesArrayToString(new byte[3]));
    }

    [Fact]
    public void TextToJSON_copies_the_fields_and_gives_nothing_for_no_text()
    {
        Assert.Null(Converter.TextToJSON(null));
        Assert.Null(Converter.TextToJSON(""));
        // The JSON literal null is text, so it gives an empty object, unlike missing or empty
        // text, which gives null.
        Assert.Empty(Converter.TextToJSON("null")!);
        var json = Converter.TextToJSON("{\"level\":3,\"name\":\"Ты\"}")!;
        Assert.Equal(3, (int)json["level"]!);
        Assert.Equal("Ты", (string)json["name"]!);
    }
}
