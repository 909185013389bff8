/*
 * Speeds up the caster alone: BeginCast sets the speed and icon, and EndCast takes the runner and
 * spell id from the returned SpellCast to undo them.
 */
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>The caster runs and thinks twice as fast for the spell's time.</summary>
public sealed class SpeedUpSelfSpell : TemporarySpell
{
    public float moveSpeedModifer = 2f;
    public AudioClip? castClip;

    [Inject] private IAudioSystem audioSystem = null!;

    public override void SetAvaibleState()
    {
    }

    public override void SetDisableState()
    {
    }

    protected override SpellCast BeginCast(CharController caster, E_SPELLS spellData)
    {
        // At 2 the modifier is over the 1.001 limit of RunnerSpeedEffects, which then shows the
        // speed lines.
        caster.SetMoveSpeedModifer(moveSpeedModifer);
        ShowIcon(caster, spellData);
        if (castClip is not null) audioSystem.PlaySound(castClip, 1f, false, false);
        Engine.Log.Info("СПЭЛЛ УСКОРЯЛКА РАБОТАЕТ");
        return new SpellCast(caster, spellData.f_id, new List<CharController> { caster });
    }

    protected override void EndCast(SpellCast cast)
    {
        // The caster may be gone by now, so its speed is touched only while it is in the race;
        // HideIcon checks this itself.
        if (IsInRace(cast.Caster)) cast.Caster.SetMoveSpeedModifer(1f);
        HideIcon(cast.Caster, cast.SpellId);
        Engine.Log.Info("СПЭЛЛ УСКОРЯЛКА ПЕРЕСТАЛ РАБОТАТЬ");
    }
}
