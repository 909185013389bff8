using System.CommandLine;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary>--uncapped: a developer run in the window played as fast as it draws, for tests that watch it.</summary>
internal static class UncappedOption
{
    public static Option<bool> Create() => new("--uncapped")
    {
        Description = "Draw frames as fast as they go, each a 60th of a second of play (for tests in the window).",
    };

    public static FrameLoop LoopOf(ParseResult result, Option<bool> uncapped) =>
        result.GetValue(uncapped) ? FrameLoop.Uncapped : FrameLoop.Player;
}
