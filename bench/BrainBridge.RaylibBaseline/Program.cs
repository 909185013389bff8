/*
 * Times a fixed scene in a Raylib window frame by frame and prints the figures as one JSON object.
 * The arguments are read first, then the window opens, the font is loaded into it, and one loop
 * draws warm-up and timed frames alike. Only frames from warmupFrames on are stored in times, and
 * the processor time is taken from that same point. The percentiles and averages are worked out
 * after the window has closed, so that work is not part of any frame.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.Json;
using Raylib_cs;

// The yardstick for the game's frame benchmark: a bare Raylib loop drawing a frame that looks like a race (a water
// plane, three lanes of 24 flat boxes with outlines, three capsules, a rounded panel with Cyrillic text) and
// nothing else, uncapped, with the same window and the same JSON figures as the game's --bench.
// Arguments: [FRAMES=1200] [FONT] [SCREENSHOT or -] [WxH=540x960].
const int warmupFrames = 300;
// A count that is not a whole number above zero falls back to 1200 without a message, whereas a
// bad window size stops the run.
var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 1200;
var fontPath = args.Length > 1 ? args[1] : "content/fonts/DejaVuSans-Bold.ttf";
var screenshot = args.Length > 2 && args[2] != "-" ? args[2] : null;
var sizeParts = args.Length > 3 ? args[3].Split('x') : ["540", "960"];
// The default 540 and 960 pass these checks, so the throw is reached only when args[3] exists and
// its message can quote it.
if (sizeParts.Length != 2 || !int.TryParse(sizeParts[0], out var width) ||
    !int.TryParse(sizeParts[1], out var height) ||
    width < 1 || height < 1)
    throw new ArgumentException($"The window size needs to read like 540x960, not \"{args[3]}\".");

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.InitWindow(width, height, "Raylib baseline");
// A target of zero turns Raylib's frame limiter off, so the loop does not wait between frames.
Raylib.SetTargetFPS(0);
// The second number of each range is a count: 0x20 to 0x7E gives 95 characters and 0x400 to 0x45F
// gives 96. A character of the question outside these 191 would have no glyph in the loaded font.
var codepoints = Enumerable.Range(0x20, 0x5F).Concat(Enumerable.Range(0x400, 0x60)).ToArray();
var font = Raylib.LoadFontEx(fontPath, 72, codepoints, codepoints.Length);
Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);

var camera = new Camera3D(new Vector3(0f, 9f, -7f), new Vector3(0f, 0f, 6f), Vector3.UnitY, 60f,
    CameraProjection.Perspective);
var water = new Color(32, 190, 210, 255);
Color[] cellColors = { new(245, 242, 230, 255), new(140, 110, 240, 255), new(255, 220, 100, 255) };
Color[] runnerColors = { new(230, 60, 60, 255), new(250, 200, 40, 255), new(60, 120, 230, 255) };
string[] question = { "Какая река самая длинная", "в Европе?" };

var times = new double[frames];
TimeSpan cpuAtStart = default;
var stopwatch = new Stopwatch();
var frame = 0;
var firstFrameSeconds = 0.0;
for (; frame < warmupFrames + frames && !Raylib.WindowShouldClose(); frame++)
{
    // Read once, as the first timed frame begins, so start-up and warm-up stay out of the
    // processor figure.
    if (frame == warmupFrames) cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
    stopwatch.Restart();
    var t = frame / 60f;
    // The product is taken before the remainder, so Z climbs from -7 by half a unit per 60 frames
    // and jumps back after 2400 frames, just short of 13. At frame 600, t is 10 and Z is -2.
    camera.Position.Z = -7f + t * 0.5f % 20f;
    camera.Target.Z = camera.Position.Z + 13f;

    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(140, 215, 240, 255));
    Raylib.BeginMode3D(camera);
    Raylib.DrawPlane(new Vector3(0f, -0.5f, 30f), new Vector2(80f, 120f), water);
    for (var lane = 0; lane < 3; lane++)
    for (var cell = 0; cell < 24; cell++)
    {
        var position = new Vector3((lane - 1) * 3.2f, -0.2f, cell * 2.2f);
        Raylib.DrawCube(position, 2.6f, 0.4f, 1.8f, cellColors[cell % 3]);
        Raylib.DrawCubeWires(position, 2.6f, 0.4f, 1.8f, Color.DarkGray);
    }
    for (var lane = 0; lane < 3; lane++)
    {
        // Tied to the camera, so the capsules stay in view at the same distance while the boxes
        // slide past.
        var z = camera.Position.Z + 8f + lane * 0.6f;
        Raylib.DrawCapsule(new Vector3((lane - 1) * 3.2f, 0.4f, z), new Vector3((lane - 1) * 3.2f, 1.2f, z), 0.35f,
            8, 8, runnerColors[lane]);
    }
    Raylib.EndMode3D();
    // The panel keeps its share of the window, as the game's interface does.
    var scale = width / 540f;
    var panel = new Rectangle(20f * scale, 95f * scale, 500f * scale, 210f * scale);
    Raylib.DrawRectangleRounded(panel, 0.2f, 8, Color.White);
    var size = new Vector2(29f, 29f) * scale;
    for (var line = 0; line < question.Length; line++)
    {
        // Measured with the same size and spacing as the drawing call below; a difference would
        // push the line off centre.
        var measure = Raylib.MeasureTextEx(font, question[line], size.Y, size.Y / 40f);
        var at = new Vector2(panel.X + (panel.Width - measure.X) / 2f, panel.Y + 55f * scale + line * size.Y * 1.15f);
        Raylib.DrawTextEx(font, question[line], at, size.Y, size.Y / 40f, new Color(27, 42, 73, 255));
    }
    Raylib.EndDrawing();
    if (frame == 0) firstFrameSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    // The stopwatch is read after EndDrawing, so handing over the finished frame counts towards
    // its time.
    if (frame >= warmupFrames) times[frame - warmupFrames] = stopwatch.Elapsed.TotalMilliseconds;
}

if (screenshot is not null)
{
    var image = Raylib.LoadImageFromScreen();
    Raylib.ExportImage(image, screenshot);
    Raylib.UnloadImage(image);
}
// The size reported is the one the window really has, which can differ from the one asked for; it
// must be read before CloseWindow.
width = Raylib.GetScreenWidth();
height = Raylib.GetScreenHeight();
var process = Process.GetCurrentProcess();
var cpu = (process.TotalProcessorTime - cpuAtStart).TotalMilliseconds / frames;
Raylib.UnloadFont(font);
// An early close leaves zeros in times for the frames not drawn, which would pull the figures
// down, so nothing is printed.
if (frame < warmupFrames + frames) throw new InvalidOperationException("The window closed before every frame was drawn.");
Raylib.CloseWindow();
var sorted = (double[])times.Clone();
Array.Sort(sorted);
// Takes the nearest rank: with 1200 frames the 0.50 fraction gives rank 600, index 599. The clamp
// keeps the index inside the array.
double Percentile(double fraction) => sorted[Math.Clamp((int)Math.Ceiling(fraction * frames) - 1, 0, frames - 1)];
Console.WriteLine(JsonSerializer.Serialize(new
{
    width,
    height,
    frames,
    warmupFrames,
    meanMs = Math.Round(times.Average(), 3),
    p50Ms = Math.Round(Percentile(0.50), 3),
    p95Ms = Math.Round(Percentile(0.95), 3),
    p99Ms = Math.Round(Percentile(0.99), 3),
    cpuMsPerFrame = Math.Round(cpu, 3),
    peakResidentMb = Math.Round(process.PeakWorkingSet64 / (1024.0 * 1024.0), 3),
    firstFrameSeconds = Math.Round(firstFrameSeconds, 3),
}));
