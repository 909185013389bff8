using System.Numerics;

namespace BrainBridge.Scenes;

/// <summary>One checkpoint line across every lane: where its zone stands, how big it is, and its rank.</summary>
public readonly record struct CheckPointGate(int Rank, Vector3 Center, Vector3 Size);
