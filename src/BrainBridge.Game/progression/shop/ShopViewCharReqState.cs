using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Progression;

/// <summary>The shop's "locked by level" state: which league opens the character shown.</summary>
public sealed class ShopViewCharReqState : Behaviour
{
    public Text reqLvlText = null!;
}
