using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;

namespace BrainBridge.Presentation;

/// <summary>A stretch of water; its surface settings are read through it.</summary>
public class WaterArea : Behaviour
{
    public WaterProperties? waterProperties;

    public Material? WaterPropertyBlock => waterProperties?.block;
}
