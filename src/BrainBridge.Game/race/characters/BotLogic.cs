using BrainBridge.Data;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Tweens;
using BrainBridge.Quiz;
using BrainBridge.Spells;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>
/// A bot's logic: it sets off with the race and answers its own lane's questions without a screen. Each answer
/// comes after a drawn thinking time and is wrong with the bot's error chance; a bot whose character has a spell
/// may plan, at the start, on which question it casts it.
/// </summary>
public class BotLogic : CharLogic
{
    /// <summary>No wrong verdict yet this race.</summary>
    public const int NoWrongQuestion = -1;

    [Inject] private LevelStarter levelStarter = null!;
    [Inject] private QuizController quizController = null!;
    [Inject] private SpellActivator spellActivator = null!;
    [Inject] private CharacterFactory characterFactory = null!;

    public CharController? charController;
    public BotVisualSetter? botVisualSetter;
    public TweenHandle currentTimerTween;
    public BotLogicData? botLogicData;
    public E_SPELLS? currentSpell;
    public int resAnswerNumb;

    /// <summary>The number of the question the bot last failed, which a fall protection has it answer again.</summary>
    public int lastWrongQuestionNumb = NoWrongQuestion;

    public int rareLevel;
    public bool activateSpell;
    public int currentQuestionOnLevelNumb;
    public int activateSpellQuestionNumber;

    /// <summary>The number of the question the bot is thinking about.</summary>
    public int askedQuestionNumb;

    // Made with the bot, before its race: every question goes through both.
    private Action takeAnswer = null!;
    private Action acceptAnswerResult = null!;

    protected override void Awake()
    {
        base.Awake();
        takeAnswer = TakeAnswer;
        acceptAnswerResult = AcceptAnswerResult;
        charController ??= GetComponent<CharController>();
        botVisualSetter ??= GetComponent<BotVisualSetter>();
    }

    protected override void Start()
    {
        base.Start();
        Subscribe(() => levelStarter.LevelStarted += LevelStarted, () => levelStarter.LevelStarted -= LevelStarted);
        if (botVisualSetter is not null)
            Subscribe(() => botVisualSetter.OnVisualLoaded += VisualLoadedEndHandler,
                () => botVisualSetter.OnVisualLoaded -= VisualLoadedEndHandler);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // A thought still pending when the lane is cleared must not answer for a runner that is gone.
        currentTimerTween.Kill();
    }

    /// <summary>Also scales the thought under way; later ones start at the new speed.</summary>
    public override void SetSpeedModifer(float _charSpeedModifer)
    {
        base.SetSpeedModifer(_charSpeedModifer);
        if (currentTimerTween.IsActive) currentTimerTween.TimeScale *= _charSpeedModifer;
    }

    /// <summary>A bot's finish is its facade's and the standings' business; its logic has nothing to add.</summary>
    public override void CharReachFinish()
    {
    }

    /// <summary>
    /// A question has reached the bot: a planned spell goes off now, before the thinking; the answer comes after
    /// the thinking time plus the time the hero's panel takes to show a question.
    /// </summary>
    public override void ShowQustion(int _questNumb)
    {
        askedQuestionNumb = _questNumb;
        currentQuestionOnLevelNumb++;
        TryUseSpell();
        var thinking = GetTimeToAnswer();
        DelayInvoke(thinking + quizController.questionShowTime, takeAnswer);
    }

    public void SetBotLogicData(BotLogicData data) => botLogicData = data;

    public void LevelStarted()
    {
        FirstMove();
        LoadCharSpell();
        TryActivateSpell();
    }

    public void VisualLoadedEndHandler() => LoadRareLevel();

    public void LoadRareLevel() => rareLevel = characterFactory.GetCharRarelevelById(VisualId);

    public void LoadCharSpell() => currentSpell = characterFactory.GetCharacterSpellById(VisualId);

    /// <summary>Decides at the start whether the spell is used on this level, and on which question.</summary>
    public void TryActivateSpell()
    {
        if (currentSpell is null) return;
        Engine.Log.Info($"У ПЕРСОНАЖА {Name}есть спелл");
        if (!BotAnswerRules.DrawSpellUse(Strength.useSpellRation, Engine.Random)) return;
        activateSpell = true;
        activateSpellQuestionNumber =
            BotAnswerRules.DrawSpellQuestion(quizController.GetMaxQuestionsOnCurrentLevel(), Engine.Random);
        Engine.Log.Info($"ПЕРСОНАЖ {Name}будет использовать спелл на {activateSpellQuestionNumber} вопросе ");
    }

    public void TryUseSpell()
    {
        if (!activateSpell || currentQuestionOnLevelNumb != activateSpellQuestionNumber) return;
        Engine.Log.Info($"ПЕРСОНАЖ {Name}использует спелл");
        spellActivator.UseSpell(Controller, currentSpell!);
        activateSpell = false;
    }

    public float GetTimeToAnswer() => BotAnswerRules.DrawThinkingTime(Strength, Engine.Random);

    /// <summary>Chooses right or wrong, walks to the chosen cell, and hears the verdict as the hero would.</summary>
    public void TakeAnswer()
    {
        var threshold = BotAnswerRules.ErrorThreshold(Strength.errorRation, HasSecondChance());
        resAnswerNumb = BotAnswerRules.DrawWrong(threshold, Engine.Random) ? GetWrongAnswer() : correctAnswer;
        AnswerReceived(resAnswerNumb);
        DelayInvoke(quizController.questionShowRightAnswerTime, acceptAnswerResult);
    }

    /// <summary>
    /// The question being answered is the one the bot failed last: a protection took that mistake and the
    /// question came back. Compared by question number, so the counter's step past the asked question does not
    /// hide the match.
    /// </summary>
    public bool HasSecondChance() => askedQuestionNumb == lastWrongQuestionNumb;

    public void AcceptAnswerResult()
    {
        if (resAnswerNumb == correctAnswer)
        {
            AnswerCorrect(resAnswerNumb);
            return;
        }
        AnswerWrong(GetWrongAnswer());
        // Read after the verdict: a fall protection that took the mistake has already stepped the counter back
        // to this question, which is asked again next.
        lastWrongQuestionNumb = currentQuestionNumber;
    }

    public int GetWrongAnswer() => BotAnswerRules.DrawWrongAnswer(numberOfAnswers, correctAnswer, Engine.Random);

    public List<int> GetWrongAnswerList() => BotAnswerRules.WrongAnswers(numberOfAnswers, correctAnswer);

    /// <summary>Reports the right answer at once.</summary>
    public void ChooseRightQuestion() => AnswerCorrect(correctAnswer);

    /// <summary>Reports a wrong answer at once.</summary>
    public void ChooseWrongQuestion()
    {
        AnswerWrong(GetWrongAnswer());
        lastWrongQuestionNumb = currentQuestionNumber;
    }

    /// <summary>Runs the action after that many seconds of game time, paced by the bot's speed.</summary>
    public void DelayInvoke(float delayedTimer, Action OnComplete)
    {
        var tween = Engine.Tweens.Delay(delayedTimer, OnComplete).SetTarget(this).SetRecyclable();
        tween.TimeScale *= charSpeedModifer;
        currentTimerTween = tween.Handle();
    }

    private BotLogicData Strength => botLogicData ??
        throw new InvalidOperationException($"Bot '{Name}' was given no strength before the race.");

    private CharController Controller => charController ?? RequireComponent<CharController>();

    private int VisualId => botVisualSetter?.GetVisualId ??
        throw new InvalidOperationException($"Bot '{Name}' has no look chooser.");
}
