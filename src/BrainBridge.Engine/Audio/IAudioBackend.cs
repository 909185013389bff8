namespace BrainBridge.Engine.Audio;

/// <summary>The sound device as the engine sees it.</summary>
public interface IAudioBackend
{
}
