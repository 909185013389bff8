using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Injection;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Spells;

/// <summary>
/// Freezes the hero's question countdown: the one running now, or the next one to start. Once per level, by
/// whichever runner casts it first; a bot's freeze only shows its icon until the hero's next countdown, so the
/// hero loses the chance to freeze on that level.
/// </summary>
public sealed class AutoFreezeQTimerSpell : SpellBase
{
    public QuizTimer? quizTimer;
    public AudioClip? freezeClip;

    /// <summary>A freeze waits for a countdown to apply to.</summary>
    public bool isUsed;

    public int currentSpellId;
    public bool spellUsedOnLevel;
    public CharController? spellCaster;

    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private PlayersControllers playersControllers = null!;
    [Inject] private IAudioSystem audioSystem = null!;

    protected override void Start()
    {
        quizTimer ??= Engine.FindFirst<QuizTimer>(includeInactive: true);
        if (quizTimer is not null)
            Subscribe(() => quizTimer.TimerStartAction += QuestionTimerStart,
                () => quizTimer.TimerStartAction -= QuestionTimerStart);
        Subscribe(() => gameLevelController.OnLoadFinished += LevelLoadFinish,
            () => gameLevelController.OnLoadFinished -= LevelLoadFinish);
    }

    public override CharController? SpentOnLevelBy => spellUsedOnLevel ? spellCaster : null;

    public override void SetAvaibleState()
    {
    }

    public override void SetDisableState()
    {
    }

    public override void UseSpell(CharController spellCaster, E_SPELLS spellData)
    {
        if (spellUsedOnLevel) return;
        this.spellCaster = spellCaster;
        spellUsedOnLevel = true;
        currentSpellId = spellData.f_id;
        ShowIcon(spellCaster, spellData);
        isUsed = true;
        if (quizTimer is { timerWork: true }) SpellUseEffect();
    }

    public void QuestionTimerStart()
    {
        if (isUsed) SpellUseEffect();
    }

    public void SpellUseEffect()
    {
        if (IsHero(playersControllers, spellCaster) && quizTimer is not null)
        {
            quizTimer.FreezeTimer();
            if (freezeClip is not null) audioSystem.PlaySound(freezeClip, 1f, false, false);
        }
        HideIcon(spellCaster, currentSpellId);
        isUsed = false;
    }

    public void LevelLoadFinish()
    {
        spellUsedOnLevel = false;
        isUsed = false;
    }
}
