using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>
/// Routes a cast to the spell that answers for it. Placeholder until the spells are built: it reports the cast
/// and has no effect on the race.
/// </summary>
public sealed class SpellActivator : Behaviour
{
    /// <summary>Caster id, spell id.</summary>
    public event Action<int, int>? CharacterUseSpellAction;

    public void UseSpell(CharController spellCaster, E_SPELLS spell)
    {
        Engine.Log.Info($"Spell {spell.f_id} cast by runner {spellCaster.id}; spells have no effect yet.");
        CharacterUseSpellAction?.Invoke(spellCaster.id, spell.f_id);
    }
}
