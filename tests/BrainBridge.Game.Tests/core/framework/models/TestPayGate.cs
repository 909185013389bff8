using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Models;

/// <summary>A gate whose look is a log of what it was asked to show.</summary>
internal sealed class TestPayGate : PayGateBase
{
    public List<string> Shown { get; } = new();

    public override void ShowAvaibleStatus() => Shown.Add("available");

    public override void ShowUnAvaibleStatus() => Shown.Add("unavailable");

    public override void ShowReqValueText(long value) => Shown.Add("price " + value);
}
