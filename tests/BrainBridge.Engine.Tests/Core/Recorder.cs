/*
 * Each override passes its own name to Note, which joins it to the label, as in "r.Update", so a
 * test can compare call order as plain strings.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Tests.Core;

/// <summary>A component that writes every engine call it receives into a shared journal.</summary>
internal class Recorder : Behaviour
{
    /// <summary>
    /// Starts as a private list, so calls made before a test assigns a shared one are kept there.
    /// </summary>
    public List<string> Journal { get; set; } = new();

    public string Label { get; set; } = "r";

    private void Note(string what) => Journal.Add($"{Label}.{what}");

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected internal override void Update() => Note("Update");

    protected internal override void LateUpdate() => Note("LateUpdate");

    protected internal override void FixedUpdate() => Note("FixedUpdate");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// Not an engine callback: tests schedule it by name through Invoke.
    /// </summary>
    public void Ping() => Note("Ping");
}
