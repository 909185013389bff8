/*
 * Turns trigger calls, 3D and 2D alike, into lines of text that a test can compare. The list is
 * meant to be replaced by the test's own before the engine steps; logs that share one list also
 * record the order of calls across objects.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Physics;

namespace BrainBridge.Engine.Tests.Physics;

/// <summary>Writes every trigger call it gets as "label+other" (enter) or "label-other" (exit).</summary>
internal sealed class TriggerLog : Behaviour
{
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "log";

    protected internal override void OnTriggerEnter(Collider other) => Journal.Add($"{Label}+{other.Name}");

    protected internal override void OnTriggerExit(Collider other) => Journal.Add($"{Label}-{other.Name}");

    protected internal override void OnTriggerEnter2D(Collider2D other) => Journal.Add($"{Label}+{other.Name}");

    protected internal override void OnTriggerExit2D(Collider2D other) => Journal.Add($"{Label}-{other.Name}");
}
