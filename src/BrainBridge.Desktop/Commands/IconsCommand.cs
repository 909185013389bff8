using System.CommandLine;
using BrainBridge.Desktop.Platform;

namespace BrainBridge.Desktop.Commands;

/// <summary>
/// <c>icons FOLDER</c>: writes the game's icon in every file the release builds take (tools/release.sh runs it);
/// the icon is drawn in code, so no picture is kept in the repository.
/// </summary>
internal static class IconsCommand
{
    public static Command Build()
    {
        var folder = new Argument<string>("FOLDER") { Description = "Folder the icon files are written to." };
        var command = new Command("icons", "Write the icon files of the release builds.") { folder };
        command.Hidden = true;
        command.SetAction(result =>
        {
            var target = result.GetValue(folder)!;
            try
            {
                IconFiles.WriteAll(target);
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Console.Error.WriteLine($"The icon files could not be written to {target}: {e.Message}");
                return 1;
            }
        });
        return command;
    }
}
