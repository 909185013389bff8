/*
 * Drives the button from three sides: race events show or hide it, correct answers or a finished
 * video make it ready, and a tap casts or asks for the video. Start subscribes to these sources
 * and leaves the button hidden. UpdateCurrentSpell loads a character's spell, and runs again after
 * each cast to restart the count. The view holds the ready and spent marks, while this class holds
 * the character, spell and countdown.
 */
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Localization;
using BrainBridge.Flow;
using BrainBridge.Progression;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Spells;

/// <summary>
/// The hero's spell on its button: loads the spell of the hero's character, counts the hero's correct answers
/// down to ready, casts on a tap when ready and offers a video to make it ready at once otherwise. The button is
/// shown when the race starts and after a revive, and hidden at the win, at a fall and after a cast.
/// </summary>
public sealed class SpellActivatorButtonController : Behaviour, IRewardedVideoAdListener
{
    /// <summary>The spell that protects from a fall, which makes the shield offer before the race pointless.</summary>
    public const int ShieldSpellId = 3;

    public const string SpentByHeroKey = "spell.spentByHero";
    public const string SpentByRivalKey = "spell.spentByRival";

    [Inject] private UserCharsModel userCharsModel = null!;
    [Inject] private CharacterFactory characterFactory = null!;
    [Inject] private SpellButtonView spellButtonView = null!;
    [Inject] private QuizController quizController = null!;
    [Inject] private GameWinController gameWinController = null!;
    [Inject] private GameLooseController gameLooseController = null!;
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private StartCountDown startCountDown = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;
    [Inject] private SpellActivator spellActivator = null!;
    [Inject] private PlayersControllers playersControllers = null!;
    [Inject] private FallSaferGiverController fallSaferGiverController = null!;

    public int currentCharId;
    public bool spellIsAvaible;
    /// <summary>
    /// Correct answers still needed, counted down from the spell's f_countdown.
    /// </summary>
    public int spellCountdown;
    /// <summary>
    /// Null until a character with a spell has been loaded.
    /// </summary>
    public E_SPELLS? currentSpell;

    protected override void Start()
    {
        Subscribe(() => userCharsModel.CurrentCharChangeAction += CharacterChangeAction,
            () => userCharsModel.CurrentCharChangeAction -= CharacterChangeAction);
        Subscribe(() => spellButtonView.SpellButtonClickAction += SpellButtonClickHandler,
            () => spellButtonView.SpellButtonClickAction -= SpellButtonClickHandler);
        Subscribe(() => startCountDown.CountDownEnd += CountDownEnd,
            () => startCountDown.CountDownEnd -= CountDownEnd);
        Subscribe(() => gameLooseController.OnRevive += OnRevive, () => gameLooseController.OnRevive -= OnRevive);
        Subscribe(() => gameWinController.OnPreWinState += OnPreWinGame,
            () => gameWinController.OnPreWinState -= OnPreWinGame);
        Subscribe(() => gameLooseController.OnLoose += OnPreLooseGame,
            () => gameLooseController.OnLoose -= OnPreLooseGame);
        Subscribe(() => quizController.AnswerCorrect += AnswerCorrect,
            () => quizController.AnswerCorrect -= AnswerCorrect);
        spellButtonView.Hide();
    }

    /// <summary>The same character again keeps the charge of its spell.</summary>
    public void CharacterChangeAction(int newCharId)
    {
        if (newCharId != currentCharId) UpdateCurrentSpell(newCharId);
    }

    public void UpdateCurrentChar() => UpdateCurrentSpell(userCharsModel.CurrentCharTypeId);

    public void UpdateCurrentSpell(int charId)
    {
        currentCharId = charId;
        var spell = characterFactory.GetCharacterSpellById(charId);
        // Lifts the previous character's lock before the early return, so a character without a
        // spell gets the shield offer back; the shield spell locks it again below.
        fallSaferGiverController.Unlock();
        if (spell is null)
        {
            // With this false the button is not shown and correct answers do not count.
            spellIsAvaible = false;
            return;
        }
        // Must run before currentSpell is replaced, as it addresses the old spell; on the first
        // load that is null, which the activator ignores.
        spellActivator.SetDisableSpellState(currentSpell);
        currentSpell = spell;
        spellCountdown = spell.f_countdown;
        spellActivator.SetAvaibleSpellState(spell);
        spellIsAvaible = true;
        if (spell.f_id == ShieldSpellId) fallSaferGiverController.Lock();
        spellButtonView.FillSpellData(spell);
    }

    /// <summary>A spell with one cast a level for the whole race may have been spent by anyone, a bot included.</summary>
    protected override void LateUpdate()
    {
        if (currentSpell is not { } spell) return;
        var caster = spellActivator.SpentOnLevelBy(spell);
        // Asked anew each frame, because a bot's cast or a newly loaded level changes the answer
        // without a tap on this button.
        if (caster is null)
        {
            if (spellButtonView.isSpent) spellButtonView.ClearSpentState();
            return;
        }
        // Already marked, so the text is not set again every frame.
        if (spellButtonView.isSpent) return;
        // The count is checked first so that the hero is not asked for while the roster is empty.
        var byHero = playersControllers.playerList.Count > 0 && caster.id == playersControllers.GetPlayerChar().id;
        spellButtonView.SetSpentState(Strings.Get(byHero ? SpentByHeroKey : SpentByRivalKey));
    }

    public void SpellButtonClickHandler()
    {
        // A spent spell offers no video either, since being ready would not let it be cast again
        // on this level.
        if (currentSpell is null || spellButtonView.isSpent) return;
        if (spellButtonView.isReady) UseSpell();
        else UnlockForReward();
    }

    public void UseSpell()
    {
        spellActivator.SetDisableSpellState(currentSpell);
        spellActivator.UseSpell(playersControllers.GetPlayerChar(), currentSpell!);
        // Called directly because CharacterChangeAction ignores an unchanged id; it puts the
        // countdown back to its full value.
        UpdateCurrentSpell(currentCharId);
        HideSpellButton();
    }

    public void UnlockForReward()
    {
        analytics.ButtonClick(AnalyticsNames.UnlockSpell, AnalyticsNames.ScreenGamePlay);
        // Registers this object before the video starts, so that OnRewardedVideoClosed can receive
        // its outcome.
        baseAdSystem.SetRewardedVideoCallbacks(this);
        baseAdSystem.ShowRewardedVideo(_ => { }, AdPlacements.SpellUnlocker);
    }

    public void AnswerCorrect(int ansNumb)
    {
        // Answers given while the spell is ready are not saved up for the next charge.
        if (spellIsAvaible && !spellButtonView.isReady) DecSpellCountdown();
    }

    public void DecSpellCountdown()
    {
        spellCountdown--;
        // The view has its own counter, which must drop in step with the one here that decides
        // readiness.
        spellButtonView.spellCountdown--;
        spellButtonView.ShowCountDownEffect();
        // With a countdown of 3, the correct answers leave 2, 1 and 0, and the third makes the
        // spell ready.
        if (spellCountdown <= 0) SetReadyState();
    }

    public void CountDownEnd() => ShowSpellButton();

    public void OnRevive() => ShowSpellButton();

    public void OnPreWinGame() => HideSpellButton();

    public void OnPreLooseGame() => HideSpellButton();

    public void ShowSpellButton()
    {
        // Showing and hiding leave the countdown alone, so a charge survives a fall and revive.
        if (spellIsAvaible) spellButtonView.Show();
    }

    public void HideSpellButton() => spellButtonView.Hide();

    public void SetReadyState() => spellButtonView.SetReadyState();

    public void SuccesedUnlockSpellForReward() => spellButtonView.SetReadyState();

    public void OnRewardedVideoClosed(bool finished)
    {
        // A video closed before its end changes nothing. After a full one spellCountdown keeps its
        // remainder, which no longer counts down while ready and is replaced on the reload after
        // the cast.
        if (finished) spellButtonView.SetReadyState();
    }

    public void OnRewardedVideoFinished(double amount, string name)
    {
    }

    public void OnRewardedVideoLoaded()
    {
    }

    public void OnRewardedVideoShown()
    {
    }

    public void OnRewardedVideoFailedToLoad()
    {
    }
}
