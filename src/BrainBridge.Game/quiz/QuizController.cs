using System.Collections;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Timing;
using BrainBridge.Engine.Tweens;

namespace BrainBridge;

/// <summary>
/// The hero's quiz round: shows a question with its countdown, takes the answer, announces it, judges it after a
/// pause, reveals the right answer and hides the panel again. Bots read its timings so their rhythm matches.
/// </summary>
public sealed class QuizController : Behaviour
{
    public const string RightResult = "Right";
    public const string WrongResult = "Wrong";

    public LevelQuestionDispenser levelQuestionDispenser = null!;
    public QuestionView questionView = null!;
    public QuizTimer quizTimer = null!;

    /// <summary>Read by the bots only, who add it to their thinking time.</summary>
    public float questionShowTime;

    /// <summary>From the answer to the verdict, for the hero and the bots alike.</summary>
    public float questionShowRightAnswerTime = 2f;

    /// <summary>From the verdict, or from the time-out, to hiding the panel.</summary>
    public float questionHideTime = 1f;

    public AudioClip showQuestionClip = null!;
    public AudioClip correctAnswerClip = null!;
    public AudioClip wrongAnswerClip = null!;

    public QuestionData? questionData;
    public Tween? currentTimerTween;
    public float timeOnAnswer;
    public int correctAnswerNumber;
    public int selectedAnswer;
    public float speedModifer = 1f;

    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private IVibrationSystem vibrationSystem = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    private Coroutine? pendingRoutine;

    public event Action<int>? AnswerReceived;

    public event Action? AnswerNotReceived;

    public event Action<int>? AnswerCorrect;

    public event Action<int>? AnswerWrong;

    public float ShowRightAnswerTime => questionShowRightAnswerTime;

    public float QuestionShowTime => questionShowTime;

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        quizTimer.TimesUpAction += TimesUp;
        questionView.AnswerCellClicked += AnswerClicked;
    }

    protected override void OnDestroy()
    {
        if (quizTimer is not null) quizTimer.TimesUpAction -= TimesUp;
        if (questionView is not null) questionView.AnswerCellClicked -= AnswerClicked;
    }

    /// <summary>Starts a round for the hero's question with this 0-based number on the level.</summary>
    public void ShowQuestion(int questionNumber)
    {
        // Whatever the previous question still had pending (its verdict or its hide) must not reach this one.
        currentTimerTween?.Kill();
        StopPendingRoutine();
        var question = levelQuestionDispenser.GetQuestionData(questionNumber);
        questionData = question;
        timeOnAnswer = question.timeOnAnswer;
        correctAnswerNumber = GetCorrectAnswerNumber();
        quizTimer.ClearTimer();
        StartTimer();
        questionView.visual.SetActive(true);
        questionView.ShowQuest(question);
        PlaySound(showQuestionClip);
    }

    public void AnswerClicked(int numberOfAnswer) => AnswerSelected(numberOfAnswer);

    /// <summary>
    /// The hero's answer. There is no guard against a second one: the blocked buttons are what stop further taps.
    /// </summary>
    public void AnswerSelected(int answerNumber)
    {
        selectedAnswer = answerNumber;
        StopTimer();
        BlockAnswerButtons();
        AnswerReceived?.Invoke(answerNumber);
        DelayInvoke(questionShowRightAnswerTime, () => pendingRoutine = StartCoroutine(ShowResult(0f)));
    }

    /// <summary>The countdown ran out: nothing is judged, revealed, played or reported.</summary>
    public void TimesUp()
    {
        BlockAnswerButtons();
        DelayInvoke(questionHideTime, () => pendingRoutine = StartCoroutine(HideQuestion(0f)));
        AnswerNotReceived?.Invoke();
    }

    /// <summary>
    /// Scales the round's delays: the pending one at once (multiplied, so restoring 1 does not undo it), the later
    /// ones from their start.
    /// </summary>
    public void SetSpeedModifer(float persent)
    {
        speedModifer = persent;
        if (currentTimerTween is { IsActive: true } tween) tween.TimeScale *= persent;
    }

    public int GetMaxQuestionsOnCurrentLevel() => levelQuestionDispenser.MaxQusetionsOnLevel;

    /// <summary>The first answer flagged correct; 0 when the question has none.</summary>
    public int GetCorrectAnswerNumber()
    {
        var answers = questionData?.questionAnswers;
        if (answers is null) return 0;
        for (var i = 0; i < answers.Count; i++)
            if (answers[i].answerIsCorrect) return i;
        return 0;
    }

    public void StartTimer() => quizTimer.StartTimer(timeOnAnswer);

    /// <summary>Same as <see cref="StartTimer"/>, for scene events that fire when a panel has appeared.</summary>
    public void QuestionShown() => StartTimer();

    public void StopTimer() => quizTimer.StopTimer();

    public void BlockAnswerButtons() => questionView.BlockAnswerButtons();

    /// <summary>The race is left mid-round: nothing pending reaches the next race, and the panel goes.</summary>
    public void AbortRound()
    {
        currentTimerTween?.Kill();
        StopPendingRoutine();
        quizTimer.StopTimer();
        quizTimer.ClearTimer();
        questionView.visual.SetActive(false);
    }

    /// <summary>Drops the pending delay without running it.</summary>
    public void ResetQuizTimer() => currentTimerTween?.Kill();

    /// <summary>
    /// The round's delay: the engine's tween delay, which runs <paramref name="OnComplete"/> when it ends, on game time and
    /// scaled by <see cref="speedModifer"/>, so the hero's speed spells stretch or shrink it.
    /// </summary>
    public void DelayInvoke(float delayedTimer, Action OnComplete)
    {
        var tween = Engine.Tweens.Delay(delayedTimer, OnComplete).SetTarget(this);
        currentTimerTween = tween;
        tween.TimeScale *= speedModifer;
    }

    /// <summary>The verdict, one frame after its delay ended.</summary>
    public IEnumerator ShowResult(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        pendingRoutine = null;
        var question = questionData!;
        string result;
        if (selectedAnswer == correctAnswerNumber)
        {
            AnswerCorrect?.Invoke(selectedAnswer);
            PlaySound(correctAnswerClip);
            vibrationSystem.MediumVibrate();
            result = RightResult;
        }
        else
        {
            AnswerWrong?.Invoke(selectedAnswer);
            PlaySound(wrongAnswerClip);
            vibrationSystem.HardVibrate();
            result = WrongResult;
        }
        analytics.Question_Result(question.questionId, result);
        questionView.ShowCorrectAnswer(correctAnswerNumber);
        DelayInvoke(questionHideTime, () => pendingRoutine = StartCoroutine(HideQuestion(0f)));
    }

    /// <summary>Hides the panel one frame after its delay ended.</summary>
    public IEnumerator HideQuestion(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        pendingRoutine = null;
        questionView.visual.SetActive(false);
    }

    private void StopPendingRoutine()
    {
        if (pendingRoutine is null) return;
        StopCoroutine(pendingRoutine);
        pendingRoutine = null;
    }

    private void PlaySound(AudioClip clip) => audioSystem.PlaySound(clip, 1f, false, false);
}
