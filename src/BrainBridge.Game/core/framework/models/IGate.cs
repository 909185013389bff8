namespace BrainBridge.Core;

/// <summary>Something that opens once a counter allows it.</summary>
public interface IGate
{
    bool IsUnlocked();

    void TryUnlock();
}
