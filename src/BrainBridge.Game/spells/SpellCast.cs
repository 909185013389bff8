using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>One cast of a timed spell: who cast it, which spell, and the runners it changed.</summary>
public sealed class SpellCast
{
    public SpellCast(CharController caster, int spellId, List<CharController> affected)
    {
        Caster = caster;
        SpellId = spellId;
        Affected = affected;
    }

    public CharController Caster { get; }

    public int SpellId { get; }

    public List<CharController> Affected { get; }

    /// <summary>Set once the cast has been undone, so an early stop and its timer do not both undo it.</summary>
    public bool Ended { get; set; }
}
