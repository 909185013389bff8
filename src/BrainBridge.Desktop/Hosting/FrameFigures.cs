namespace BrainBridge.Desktop.Hosting;

/// <summary>What one presented frame cost the renderer.</summary>
/// <param name="Number">Frames presented before this one.</param>
public readonly record struct FrameFigures(int Number, long DrawCalls, long Vertices);
