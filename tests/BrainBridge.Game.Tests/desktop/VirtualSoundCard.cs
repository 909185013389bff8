/*
 * Captures what a program plays by running a private PulseAudio server and recording the monitor
 * of its null sink to a file. Start returns only once the server answers; the program is then
 * pointed at Address. StartRecording has to come before StopRecording, which ends parec, lets the
 * copy to the file finish and turns the bytes into samples. The socket and the recording have
 * fixed names in the given folder, so two cards need two folders.
 */
using System.Diagnostics;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>
/// A sound card for a machine without one: a private PulseAudio server with a null sink, and parec recording what
/// reaches it as 32-bit float stereo at 44.1 kHz. Both processes are ours and are ended on dispose.
/// </summary>
internal sealed class VirtualSoundCard : IDisposable
{
    public const int Rate = 44100;

    private readonly string folder;
    private readonly Process server;
    private Process? recorder;
    private Task? copying;
    private FileStream? file;

    private VirtualSoundCard(string folder, Process server)
    {
        this.folder = folder;
        this.server = server;
    }

    /// <summary>The address a program plays to, for its PULSE_SERVER variable.</summary>
    public string Address => $"unix:{Path.Combine(folder, "native")}";

    private string RecordingPath => Path.Combine(folder, "recording.raw");

    /// <summary>
    /// Null means that all three tools were found. The other methods rely on it, since they use the
    /// found paths without a null check.
    /// </summary>
    public static string? SkipReason() =>
        DesktopProgram.FindOnPath("pulseaudio") is null || DesktopProgram.FindOnPath("parec") is null ||
        DesktopProgram.FindOnPath("pactl") is null
            ? "pulseaudio, pactl and parec are not installed"
            : null;

    public static VirtualSoundCard Start(string folder)
    {
        var start = new ProcessStartInfo(DesktopProgram.FindOnPath("pulseaudio")!)
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        // With -n the default startup script is not read, so the sink and the socket have to be
        // loaded here. The idle time of -1 keeps the server up while no client is connected.
        foreach (var a in new[]
                 {
                     "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no",
                     $"--load=module-null-sink sink_name=rec rate={Rate} format=float32le",
                     $"--load=module-native-protocol-unix socket={Path.Combine(folder, "native")} auth-anonymous=1",
                 })
            start.ArgumentList.Add(a);
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        start.Environment["HOME"] = folder;
        var card = new VirtualSoundCard(folder, Process.Start(start)!);
        // Both pipes are read and the text dropped: a redirected pipe that nobody reads fills up
        // and blocks the process writing to it.
        _ = card.server.StandardOutput.ReadToEndAsync();
        _ = card.server.StandardError.ReadToEndAsync();
        card.WaitUntilServing();
        return card;
    }

    public void StartRecording()
    {
        var start = new ProcessStartInfo(DesktopProgram.FindOnPath("parec")!)
        {
            RedirectStandardOutput = true, RedirectStandardError = true,
        };
        // rec.monitor is the monitor source of the sink that Start names rec. Format and rate are
        // those of the sink.
        foreach (var a in new[]
                 {
                     "-d", "rec.monitor", "--format=float32le", $"--rate={Rate}", "--channels=2", "--latency-msec=20",
                 })
            start.ArgumentList.Add(a);
        start.Environment["PULSE_SERVER"] = Address;
        recorder = Process.Start(start)!;
        _ = recorder.StandardError.ReadToEndAsync();
        file = File.Create(RecordingPath);
        // Runs in the background until parec's output ends; StopRecording waits for it.
        copying = recorder.StandardOutput.BaseStream.CopyToAsync(file);
    }

    /// <summary>Ends the recording; its samples, interleaved left and right.</summary>
    public float[] StopRecording()
    {
        if (recorder is null) throw new InvalidOperationException("Nothing is being recorded.");
        // Killing parec closes its end of the pipe, which lets the copy finish. The file is closed
        // and read only after that, or the last samples could be missing.
        recorder.Kill();
        recorder.WaitForExit();
        copying!.Wait();
        file!.Dispose();
        var bytes = File.ReadAllBytes(RecordingPath);
        // Rounds down to whole left and right pairs: 20 bytes are 5 floats, and 5 / 2 * 2 keeps 4
        // of them.
        var samples = new float[bytes.Length / sizeof(float) / 2 * 2];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return samples;
    }

    public void Dispose()
    {
        // The recorder is null if nothing was recorded, and has already exited after
        // StopRecording.
        foreach (var process in new[] { recorder, server })
        {
            if (process is null) continue;
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private void WaitUntilServing()
    {
        // The server takes a moment to open its socket; pactl answers once it has.
        for (var attempt = 0; attempt < 100; attempt++)
        {
            // A server that has died ends the wait at once instead of using up the attempts.
            if (server.HasExited) throw new InvalidOperationException("The PulseAudio server did not start.");
            var check = new ProcessStartInfo(DesktopProgram.FindOnPath("pactl")!, "info")
            {
                RedirectStandardOutput = true, RedirectStandardError = true,
            };
            check.Environment["PULSE_SERVER"] = Address;
            using var pactl = Process.Start(check)!;
            pactl.WaitForExit();
            if (pactl.ExitCode == 0) return;
            Thread.Sleep(100);
        }
        throw new TimeoutException("The PulseAudio server did not answer within 10 s.");
    }
}
