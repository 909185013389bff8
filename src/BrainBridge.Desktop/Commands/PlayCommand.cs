using System.CommandLine;
using BrainBridge.Desktop.Hosting;

namespace BrainBridge.Desktop.Commands;

/// <summary><c>play</c>, what the program does when no command is named: the game in its window.</summary>
internal static class PlayCommand
{
    /// <summary>Makes <paramref name="command"/> play the game with the player's options.</summary>
    public static void Configure(Command command, PlayerOptions player)
    {
        player.AddTo(command);
        command.SetAction(result => player.Read(result) is { } options
            ? GameHost.Play(options, Array.Empty<IGameDriver>())
            : PlayerOptions.BadCommandLine);
    }

    public static Command Build(PlayerOptions player)
    {
        var command = new Command("play", "Play the game (what happens when no command is named).");
        Configure(command, player);
        return command;
    }
}
