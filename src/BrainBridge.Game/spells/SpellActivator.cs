using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Race;
using Framework.Utility;

namespace BrainBridge.Spells;

/// <summary>
/// Routes a cast, from the hero's spell button or a bot's plan, to the spell components under it that answer for
/// the spell's table id, and tells who cast what.
/// </summary>
public sealed class SpellActivator : Behaviour
{
    public List<SpellBase> spellList = new();

    /// <summary>Caster id, spell id.</summary>
    public event Action<int, int>? CharacterUseSpellAction;

    protected override void Awake() => spellList = Transform.GetAll<SpellBase>();

    public void UseSpell(CharController spellCaster, E_SPELLS spell)
    {
        foreach (var component in spellList)
        {
            if (component.spellId != spell.f_id) continue;
            component.UseSpell(spellCaster, spell);
            CharacterUseSpellAction?.Invoke(spellCaster.id, spell.f_id);
        }
    }

    /// <summary>Who spent the spell's one cast of this level, if it has one and it is spent.</summary>
    public CharController? SpentOnLevelBy(E_SPELLS spell)
    {
        foreach (var component in spellList)
            if (component.spellId == spell.f_id && component.SpentOnLevelBy is { } caster) return caster;
        return null;
    }

    public void SetAvaibleSpellState(E_SPELLS spell)
    {
        foreach (var component in spellList)
            if (component.spellId == spell.f_id) component.SetAvaibleState();
    }

    public void SetDisableSpellState(E_SPELLS? spell)
    {
        if (spell is null) return;
        foreach (var component in spellList)
            if (component.spellId == spell.f_id) component.SetDisableState();
    }
}
