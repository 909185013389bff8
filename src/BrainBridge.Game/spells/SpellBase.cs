using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>
/// One spell of the race, answering for one row of the spell table. The activator routes casts to it by that id.
/// </summary>
public abstract class SpellBase : Behaviour
{
    /// <summary>The spell table id this component answers for.</summary>
    public int spellId;

    /// <summary>The hero's button has loaded this spell.</summary>
    public abstract void SetAvaibleState();

    public virtual void UseSpell(CharController spellCaster, E_SPELLS spellData)
    {
    }

    /// <summary>
    /// The runner who spent the spell's one cast of this level, whoever it was; null while it may still be cast
    /// (and always for a spell that may be cast again).
    /// </summary>
    public virtual CharController? SpentOnLevelBy => null;

    /// <summary>The hero's button has let go of this spell.</summary>
    public abstract void SetDisableState();

    /// <summary>A runner of a race already cleared away is left alone.</summary>
    protected static bool IsInRace(CharController? runner) =>
        runner is not null && !runner.SceneObject.IsDestroyed && !runner.SceneObject.IsDestroying;

    /// <summary>Whether the runner is the hero of the race roster.</summary>
    protected static bool IsHero(PlayersControllers players, CharController? runner) =>
        IsInRace(runner) && players.playerList.Count > 0 && runner!.id == players.GetPlayerChar().id;

    protected static void ShowIcon(CharController runner, E_SPELLS spellData)
    {
        if (IsInRace(runner) && spellData.f_icon is { } icon)
            runner.characterActiveEffectsShower?.ShowSpellIcon(spellData.f_id, icon);
    }

    protected static void HideIcon(CharController? runner, int id)
    {
        if (IsInRace(runner)) runner!.characterActiveEffectsShower?.HideSpellIconEffect(id);
    }
}
