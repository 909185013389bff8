/*
 * Checks two things about GameLog: text arrives in the sinks exactly as formatted, and logging to
 * the file and console sinks allocates nothing once warmed up. The first part uses a sink that
 * keeps its lines. The second logs through a separate GameLog, measures allocation around a loop,
 * and then reads the file to prove that the lines were really written.
 */
using System.Text;
using BrainBridge.Engine.Diagnostics;
using BrainBridge.Engine.Tests.Preferences;

namespace BrainBridge.Engine.Tests.Diagnostics;

public class GameLogTests
{
    [Fact]
    public void LinesArriveAsWrittenAndLoggingDuringPlayMakesNoGarbage()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "brainbridge.log");
        var kept = new MemoryLogSink();
        var log = new GameLog();
        log.AddSink(kept);
        var builder = new StringBuilder("DUMMY ANALYTICS: Question_Result State=Right, ID=7");
        var (number, share) = (42, 0.5f);

        log.Info("WIN!");
        log.Info($"У ПЕРСОНАЖА {"Бот"}есть спелл на {number} вопросе, {share}");
        // The builder is passed as it is; calling ToString on it for each line would itself
        // allocate and spoil the zero count below.
        log.Warning(builder);
        Assert.Equal(new[] { "WIN!", "У ПЕРСОНАЖА Ботесть спелл на 42 вопросе, 0.5", builder.ToString() }, kept.Lines);

        // The sinks of a real run: the file and the console, without the test's list that keeps copies.
        using var file = new FileLogSink(path);
        var quiet = new GameLog();
        quiet.AddSink(file);
        quiet.AddSink(new ConsoleLogSink(new StreamWriter(Stream.Null)));
        void LogAll()
        {
            quiet.Info("WIN!");
            quiet.Info($"ПЕРСОНАЖ {"Бот"}будет использовать спелл на {number} вопросе ");
            quiet.Info(builder);
        }
        // Writers set up their buffers on their first lines and first flush.
        for (var i = 0; i < 50; i++) LogAll();
        // This counter covers the current thread only, so work on other threads does not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) LogAll();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        var lines = File.ReadAllLines(path);
        // 50 warm-up rounds and 100 measured rounds of three lines give 450. The sink is still
        // open here, so the lines must already have reached the file.
        Assert.Equal(450, lines.Length);
        Assert.EndsWith(" INFO ПЕРСОНАЖ Ботбудет использовать спелл на 42 вопросе ", lines[1]);
        Assert.EndsWith(" INFO " + builder, lines[2]);
    }
}
