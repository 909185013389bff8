using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>
/// The character the player races with, as the spell button needs it: the one the hero runner is dressed in.
/// The hero's own runner reports every new look here; the spell button only listens to this one event, so it can
/// listen to the player's character collection instead once that keeps the choice.
/// </summary>
public sealed class HeroCharacterSource : Behaviour
{
    /// <summary>0 until the hero has been dressed.</summary>
    public int CurrentCharTypeId { get; private set; }

    /// <summary>The new character id; raised on every dressing, also with the same character again.</summary>
    public event Action<int>? CurrentCharChangeAction;

    public void SetCurrentChar(int charId)
    {
        CurrentCharTypeId = charId;
        CurrentCharChangeAction?.Invoke(charId);
    }
}
