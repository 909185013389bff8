namespace BrainBridge.Engine.Tests.Tweens;

/// <summary>A float a tween can drive, with the journal of callbacks the tests read.</summary>
internal sealed class Box
{
    public float Value;

    public List<string> Journal { get; } = new();

    public Action Note(string entry) => () => Journal.Add(entry);
}
