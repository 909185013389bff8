/*
 * Reads a window size typed as width, separator and height; the option's parser calls Parse and
 * turns its null into a command-line error.
 */
using System.CommandLine;
using System.Globalization;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary>--bench-size W×H: the window the benchmark times, such as 360x640 or 1080x1920.</summary>
internal static class BenchSizeOption
{
    public static Option<(int Width, int Height)?> Create() => new("--bench-size")
    {
        Description = "The window's size, such as 1080x1920 (540x960).",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
            if (Parse(text) is { } size) return size;
            result.AddError($"The option --bench-size needs a size such as 1080x1920 " +
                            $"(at least {WindowPlacement.MinWidth}x{WindowPlacement.MinHeight}), not \"{text}\".");
            // This null comes with an error on the result, which tells it apart from the null of
            // an option that was not given.
            return null;
        },
    };

    /// <summary>Width and height from "540x960" (x, X or ×); null for no such size, or one too small.</summary>
    public static (int Width, int Height)? Parse(string text)
    {
        // Exactly two parts are needed: "540x960x2" splits into three and is refused.
        var parts = text.Split('x', 'X', '×');
        if (parts.Length != 2) return null;
        // NumberStyles.None takes digits only, so signs and spaces, as in "+540x960" or "540 x
        // 960", are refused.
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width) ||
            !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height))
            return null;
        // The limits themselves are allowed; only a side beyond them is refused.
        if (width < WindowPlacement.MinWidth || height < WindowPlacement.MinHeight ||
            width > WindowPlacement.MaxSide || height > WindowPlacement.MaxSide)
            return null;
        return (width, height);
    }
}
