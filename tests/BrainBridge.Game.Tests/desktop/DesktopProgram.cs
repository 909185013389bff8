/*
 * Finds, copies and runs the built desktop program for the tests. Run waits for the program to end
 * and returns its exit code and output, choosing a display on the way, while Start hands back a
 * running process. FindProgram locates the build that matches the tests' configuration, and
 * CopyProgram duplicates it so that a test can damage the copy and pass its path to Run.
 * SkipReason tells beforehand whether a window can be shown at all.
 */
using System.Diagnostics;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>Runs the built desktop program as a child process, under Xvfb when there is no display.</summary>
internal static class DesktopProgram
{
    /// <summary>
    /// Null means that windowed tests can run: either DISPLAY is set or xvfb-run can supply one.
    /// </summary>
    public static string? SkipReason()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        return FindOnPath("xvfb-run") is null ? "neither a display nor xvfb-run is available" : null;
    }

    /// <param name="environment">Variables set (or, with a null value, removed) for the child.</param>
    /// <param name="program">Another copy of the built program to run, for damaged installations.</param>
    public static (int ExitCode, string Output) Run(IEnumerable<string> arguments, TimeSpan timeout,
        bool needsDisplay = true, IReadOnlyDictionary<string, string?>? environment = null, string? program = null)
    {
        var dll = program ?? FindProgram();
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true };
        // The child starts with this process's variables, so the entries only change or remove
        // single ones.
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        // Without a display of its own, the child uses the shared Xvfb, unless the caller's
        // variables mention DISPLAY, even with null. In that case, or when there is no shared
        // server, xvfb-run starts one for this run.
        if (needsDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            environment?.ContainsKey("DISPLAY") != true && SharedXvfb.Name is { } display)
        {
            start.FileName = "dotnet";
            start.Environment["DISPLAY"] = display;
        }
        else if (needsDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            start.FileName = FindOnPath("xvfb-run")!;
            // The result reads xvfb-run -a -s "-screen 0 1280x1024x24" dotnet, followed by the
            // program and its arguments. The option -a picks a free display number.
            foreach (var a in new[] { "-a", "-s", "-screen 0 1280x1024x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        else start.FileName = "dotnet";
        start.ArgumentList.Add(dll);
        foreach (var a in arguments) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. If they were read only after the wait, a
        // child that filled a pipe would block and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeout))
        {
            // Under xvfb-run the program is a child of the process started here, so killing that
            // process alone could leave it running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The desktop program did not finish within {timeout.TotalSeconds} s.");
        }
        // Errors follow all of the standard output, so the order of the text is not the order in
        // time.
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Starts the built program without a window, its output redirected, for a test that watches it run.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add(FindProgram());
        foreach (var a in arguments) start.ArgumentList.Add(a);
        // The caller owns the process and has to read its redirected output, stop it and dispose
        // of it.
        return Process.Start(start)!;
    }

    /// <summary>Copies the built program, content included, into <paramref name="folder"/>; returns its path.</summary>
    public static string CopyProgram(string folder)
    {
        // The whole output folder is copied because the program needs the libraries and content
        // beside it. The target must be new, as existing files are not overwritten.
        var source = Path.GetDirectoryName(FindProgram())!;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return Path.Combine(folder, Path.GetFileName(FindProgram()));
    }

    /// <summary>The desktop program built beside this test assembly's configuration.</summary>
    private static string FindProgram()
    {
        var testDir = AppContext.BaseDirectory;
        // The tests run from a folder such as bin/Debug/net10.0, whose parent gives the
        // configuration, here Debug. The loop then climbs until a folder contains the program's
        // build for it.
        var configuration = new DirectoryInfo(testDir).Parent!.Name;
        for (var dir = new DirectoryInfo(testDir); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "BrainBridge.Desktop", "bin", configuration, "net10.0",
                "BrainBridge.Desktop.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("The built desktop program was not found; build the solution first.");
    }

    /// <summary>
    /// Returns the full path of the first match in PATH order, or null if there is none.
    /// </summary>
    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Select(dir => Path.Combine(dir, name)).FirstOrDefault(File.Exists);
}
