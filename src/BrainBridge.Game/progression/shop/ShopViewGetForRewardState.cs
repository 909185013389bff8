using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;

namespace BrainBridge.Progression;

/// <summary>The shop's "get it for a video" state with its button.</summary>
public sealed class ShopViewGetForRewardState : Behaviour
{
    public Button rewardBtn = null!;
}
