/*
 * Links the shop to the badge: each character id the shop announces goes straight to
 * ShowCharRareStatus.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Progression;

/// <summary>Shows the rarity badge of whichever character the shop selects.</summary>
public sealed class CurrentCharRareStatusShower : Behaviour
{
    public CharacterShop? characterShop;
    public CharRareStatusShower charRareStatusShower = null!;

    protected override void Awake()
    {
        // A shop assigned beforehand is kept; otherwise the search includes inactive objects, and
        // finding none leaves the badges untouched.
        characterShop ??= Engine.FindFirst<CharacterShop>(includeInactive: true);
        if (characterShop is not null)
            Subscribe(() => characterShop.CharacterChangeAction += charRareStatusShower.ShowCharRareStatus,
                () => characterShop.CharacterChangeAction -= charRareStatusShower.ShowCharRareStatus);
    }
}
