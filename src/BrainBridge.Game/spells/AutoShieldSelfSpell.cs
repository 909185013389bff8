using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;
using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>
/// Switches the caster's fall protection on, once per level for the whole race. The shield's icon stays over the
/// caster while the protection lasts and goes when a mistake uses it up or the protection is switched off.
/// </summary>
public sealed class AutoShieldSelfSpell : SpellBase
{
    public AudioClip? shieldClip;
    public int currentSpellId;
    public bool spellUsedOnLevel;
    private CharController? castOnLevelBy;

    /// <summary>The runner whose icon waits for its protection to end.</summary>
    public CharController? shieldedCaster;

    [Inject] private FallSaferGiverController fallSaferGiverController = null!;
    [Inject] private PlayersControllers playersControllers = null!;
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private IAudioSystem audioSystem = null!;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += LevelLoadFinish,
            () => gameLevelController.OnLoadFinished -= LevelLoadFinish);
    }

    protected override void Update()
    {
        if (shieldedCaster is null) return;
        if (IsInRace(shieldedCaster) && shieldedCaster.charLogic.fallProtection) return;
        HideIcon(shieldedCaster, currentSpellId);
        shieldedCaster = null;
    }

    public override CharController? SpentOnLevelBy => spellUsedOnLevel ? castOnLevelBy : null;

    public override void SetAvaibleState()
    {
    }

    public override void SetDisableState()
    {
    }

    public override void UseSpell(CharController spellCaster, E_SPELLS spellData)
    {
        if (spellUsedOnLevel) return;
        currentSpellId = spellData.f_id;
        spellUsedOnLevel = true;
        castOnLevelBy = spellCaster;
        if (IsHero(playersControllers, spellCaster)) fallSaferGiverController.Hide();
        ShowIcon(spellCaster, spellData);
        spellCaster.ActivateFallProtection();
        shieldedCaster = spellCaster;
        if (shieldClip is not null) audioSystem.PlaySound(shieldClip, 1f, false, false);
    }

    public void LevelLoadFinish()
    {
        spellUsedOnLevel = false;
        castOnLevelBy = null;
    }
}
