/*
 * Slows the caster's rivals in two halves: BeginCast applies the speed and icon and returns a
 * SpellCast listing the runners it touched, and EndCast undoes both from that record.
 */
using System.Globalization;
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>Every runner but the caster runs and thinks at 0.3 of its speed for the spell's time.</summary>
public sealed class SlowdownOthersSpell : TemporarySpell
{
    public float moveSpeedModifer = 0.3f;
    public AudioClip? castClip;

    [Inject] private PlayersControllers playersControllers = null!;
    [Inject] private IAudioSystem audioSystem = null!;

    public override void SetAvaibleState()
    {
    }

    public override void SetDisableState()
    {
    }

    protected override SpellCast BeginCast(CharController caster, E_SPELLS spellData)
    {
        // Only runners really slowed are recorded, so EndCast leaves the caster and absent runners
        // alone.
        var slowed = new List<CharController>();
        foreach (var runner in playersControllers.playerList)
        {
            if (runner.id == caster.id || !IsInRace(runner)) continue;
            ShowIcon(runner, spellData);
            // At 0.3 the modifier is under the 0.999 limit of RunnerSpeedEffects, so the runner
            // also turns blue.
            runner.SetMoveSpeedModifer(moveSpeedModifer);
            slowed.Add(runner);
        }
        if (castClip is not null) audioSystem.PlaySound(castClip, 1f, false, false);
        Engine.Log.Info("СПЭЛЛ ЗАМЕДЛЯЛКА ВСЕХ КАСТЕРА РАБОТАЕТ " + caster.id.ToString(CultureInfo.InvariantCulture));
        return new SpellCast(caster, spellData.f_id, slowed);
    }

    protected override void EndCast(SpellCast cast)
    {
        foreach (var runner in cast.Affected)
        {
            HideIcon(runner, cast.SpellId);
            // A runner may have been cleared away since the cast. The others get 1, the normal
            // speed, whatever they had before.
            if (IsInRace(runner)) runner.SetMoveSpeedModifer(1f);
        }
        Engine.Log.Info("СПЭЛЛ ЗАМЕДЛЯЛКА ВСЕХ КРОМЕ КАСТЕРА ПЕРЕСТАЛ РАБОТАТЬ");
    }
}
