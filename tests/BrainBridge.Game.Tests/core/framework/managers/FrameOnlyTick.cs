/*
 * Implements only the per-frame tick, to show that other tick kinds skip such objects.
 */
using BrainBridge.Core;

namespace BrainBridge.Game.Tests.Core.Framework.Managers;

internal sealed class FrameOnlyTick : ITick
{
    private readonly List<string> log;

    public FrameOnlyTick(List<string> log) => this.log = log;

    public void Tick() => log.Add("frame-only:tick");
}
