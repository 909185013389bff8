/*
 * Runs the built desktop program and checks what a release takes from it. One test compares the
 * version in the project file with what the program prints and with the first line of its log. The
 * other has the program write its icon files into a folder, then reads pixels and container
 * headers back. Both check the exit code, so a failed run is not mistaken for a bad file.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;

namespace BrainBridge.Game.Tests.Desktop;

/// <summary>What the release builds take from the program: its version and the icon it draws.</summary>
public sealed class ReleaseFilesTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    [Fact]
    public void TheVersionIsTheProjectsAndTheLogsFirstLineNamesIt()
    {
        // Single throws unless the project holds exactly one Version element, so a second one
        // fails here rather than being picked by chance.
        var version = XDocument.Load(ProjectFile()).Descendants("Version").Single().Value;
        var data = TestFolders.Create("version-");

        var (versionCode, printed) = DesktopProgram.Run(new[] { "--version" }, Timeout, needsDisplay: false);
        var (runCode, output) = DesktopProgram.Run(new[] { "--headless", "--frames", "5", "--data-dir", data },
            Timeout, needsDisplay: false);

        Assert.Equal(0, versionCode);
        Assert.Equal(version, printed.Trim());
        Assert.True(runCode == 0, output);
        var first = File.ReadLines(Path.Combine(data, "brainbridge.log")).First();
        Assert.Contains($"BrainBridge {version} starts", first);
    }

    [Fact]
    public void TheIconFilesHoldTheBridgeOverWaterInEverySizeThePlatformsTake()
    {
        var folder = TestFolders.Create("icons-");

        var (exitCode, output) = DesktopProgram.Run(new[] { "icons", folder }, Timeout, needsDisplay: false);

        Assert.True(exitCode == 0, output);
        foreach (var size in new[] { 16, 32, 48, 64, 128, 256, 512 })
        {
            var picture = PngPicture.Load(Path.Combine(folder, $"brainbridge-{size}.png"));
            Assert.Equal((size, size, 4), (picture.Width, picture.Height, picture.Channels));
            // Cut to a rounded square: the corner is clear, the middle is not.
            Assert.Equal(0, picture.Pixels[3]);
            // Four bytes a pixel with alpha last: for size 16 the middle is (8 * 16 + 8) * 4 + 3 =
            // byte 547.
            Assert.Equal(255, picture.Pixels[((size / 2) * size + size / 2) * 4 + 3]);
        }
        var large = PngPicture.Load(Path.Combine(folder, "brainbridge-256.png"));
        var (skyR, _, skyB) = large[128, 30];
        var (waterR, waterG, _) = large[128, 240];
        Assert.True(skyB > skyR && waterG > waterR, $"sky {large[128, 30]}, water {large[128, 240]}");

        var ico = File.ReadAllBytes(Path.Combine(folder, "brainbridge.ico"));
        // Little-endian 16-bit fields: reserved 0, type 1 for an icon, then 4 pictures.
        Assert.Equal(new byte[] { 0, 0, 1, 0, 4, 0 }, ico[..6]);
        var icns = File.ReadAllBytes(Path.Combine(folder, "brainbridge.icns"));
        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        // The length field counts the whole file, its own 8-byte header included, so a truncated
        // file fails.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
    }

    private static string ProjectFile()
    {
        // Climbs from the test binaries towards the root, so the build's output depth does not
        // matter.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "src", "BrainBridge.Desktop", "BrainBridge.Desktop.csproj");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("The desktop project was not found above the test run.");
    }
}
