namespace BrainBridge.Engine.Audio;

/// <summary>What a silent run would have played: the clip, the volume it started at and how.</summary>
public readonly record struct PlayedSound(string ClipName, float Volume, bool Loop, bool IsOneShot);
