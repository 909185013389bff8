namespace BrainBridge.Engine.UI;

public enum ImageType
{
    /// <summary>The whole rectangle.</summary>
    Simple,

    /// <summary>Only the part given by the fill amount: bars, timers, charge rings.</summary>
    Filled,
}
