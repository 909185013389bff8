using System.Reflection;
using System.Runtime.InteropServices;

namespace BrainBridge.Desktop.Hosting;

/// <summary>The version of this build, as the project names it and --version prints it.</summary>
public static class GameVersion
{
    public static string Number { get; } = typeof(GameVersion).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

    /// <summary>The log's first line of every run: which build runs where.</summary>
    public static string StartLine =>
        $"BrainBridge {Number} starts ({RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}).";
}
