using System.Collections;
using BrainBridge.Data;
using BrainBridge.Engine.Timing;
using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>
/// A spell that lasts its table time in real seconds, so an advertisement that pauses the game does not stretch
/// it. Every cast runs a timer of its own, and its end undoes that cast on the runners it changed: a second cast
/// by another runner does not leave the first cast's runners changed for good.
/// </summary>
public abstract class TemporarySpell : SpellBase
{
    private SpellCast? lastCast;

    /// <summary>The runner who cast the spell last.</summary>
    public CharController? spellCaster;

    /// <summary>The table id of the spell cast last.</summary>
    public int currentSpellId;

    public event Action? SpellTimeOutAction;

    public override void UseSpell(CharController spellCaster, E_SPELLS spellData)
    {
        this.spellCaster = spellCaster;
        currentSpellId = spellData.f_id;
        var cast = BeginCast(spellCaster, spellData);
        lastCast = cast;
        StartCoroutine(SpellTimer(spellData.f_action_time, cast));
    }

    /// <summary>Ends the latest cast now instead of at its timer.</summary>
    public void StopSpell()
    {
        if (lastCast is not null) End(lastCast);
    }

    /// <summary>Applies one cast and returns what its end must undo.</summary>
    protected abstract SpellCast BeginCast(CharController caster, E_SPELLS spellData);

    protected abstract void EndCast(SpellCast cast);

    private void End(SpellCast cast)
    {
        if (cast.Ended) return;
        cast.Ended = true;
        EndCast(cast);
    }

    private IEnumerator SpellTimer(float seconds, SpellCast cast)
    {
        yield return new WaitForSecondsRealtime(seconds);
        End(cast);
        SpellTimeOutAction?.Invoke();
    }
}
