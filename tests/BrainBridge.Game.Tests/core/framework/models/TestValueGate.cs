/*
 * Concrete value gate that logs each required value it is told to show.
 */
using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Models;

internal sealed class TestValueGate : ValueModelGateBase
{
    public List<string> Shown { get; } = new();

    public override void ShowReqValueText(int value) => Shown.Add("needs " + value);
}
