using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Engine.Timing;
using BrainBridge.Engine.Tweens;
using BrainBridge.Services;

namespace BrainBridge.Quiz;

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
    /// <summary>The round's pending delay; it reads inactive once that delay has run out or was dropped.</summary>
    public TweenHandle currentTimerTween;
    public float timeOnAnswer;
    public int correctAnswerNumber;
    public int selectedAnswer;
    public float speedModifer = 1f;

    [Inject] private IAudioSystem audioSystem = null!;
    [Inject] private IVibrationSystem vibrationSystem = null!;
    [Inject] private VexaAnalyticsEventsWrapper analytics = null!;

    // Made once: every round runs them.
    private Action? showResultNextFrame;
    private Action? hideQuestionNextFrame;

    public event Action<int>? AnswerReceived;

    public event Action? AnswerNotReceived;

    public event Action<int>? AnswerCorrect;

    public event Action<int>? AnswerWrong;

    public float ShowRightAnswerTime => questionShowRightAnswerTime;

    public float QuestionShowTime => questionShowTime;

    protected override void Start()
    {
        Subscribe(() => quizTimer.TimesUpAction += TimesUp, () => quizTimer.TimesUpAction -= TimesUp);
        Subscribe(() => questionView.AnswerCellClicked += AnswerClicked,
            () => questionView.AnswerCellClicked -= AnswerClicked);
    }

    /// <summary>Starts a round for the hero's question with this 0-based number on the level.</summary>
    public void ShowQuestion(int questionNumber)
    {
        // Whatever the previous question still had pending (its verdict or its hide) must not reach this one.
        currentTimerTween.Kill();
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
        // Raised handler by handler: a failing listener must not keep the verdict from coming.
        Engine.Raise(AnswerReceived, answerNumber, "QuizController.AnswerReceived");
        DelayInvoke(questionShowRightAnswerTime, showResultNextFrame ??= ShowResultNextFrame);
    }

    /// <summary>The countdown ran out: nothing is judged, revealed, played or reported.</summary>
    public void TimesUp()
    {
        BlockAnswerButtons();
        DelayInvoke(questionHideTime, hideQuestionNextFrame ??= HideQuestionNextFrame);
        Engine.Raise(AnswerNotReceived, "QuizController.AnswerNotReceived");
    }

    /// <summary>
    /// Scales the round's delays: the pending one at once (multiplied, so restoring 1 does not undo it), the later
    /// ones from their start.
    /// </summary>
    public void SetSpeedModifer(float persent)
    {
        speedModifer = persent;
        if (currentTimerTween.IsActive) currentTimerTween.TimeScale *= persent;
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
        currentTimerTween.Kill();
        StopPendingRoutine();
        quizTimer.StopTimer();
        quizTimer.ClearTimer();
        questionView.visual.SetActive(false);
    }

    /// <summary>Drops the pending delay without running it.</summary>
    public void ResetQuizTimer() => currentTimerTween.Kill();

    /// <summary>
    /// The round's delay: the engine's tween delay, which runs <paramref name="OnComplete"/> when it ends, on game time and
    /// scaled by <see cref="speedModifer"/>, so the hero's speed spells stretch or shrink it.
    /// </summary>
    public void DelayInvoke(float delayedTimer, Action OnComplete)
    {
        var tween = Engine.Tweens.Delay(delayedTimer, OnComplete).SetTarget(this).SetRecyclable();
        tween.TimeScale *= speedModifer;
        currentTimerTween = tween.Handle();
    }

    /// <summary>The verdict, one frame after its delay ended.</summary>
    public void ShowResult()
    {
        var question = questionData!;
        string result;
        if (selectedAnswer == correctAnswerNumber)
        {
            Engine.Raise(AnswerCorrect, selectedAnswer, "QuizController.AnswerCorrect");
            PlaySound(correctAnswerClip);
            vibrationSystem.MediumVibrate();
            result = RightResult;
        }
        else
        {
            Engine.Raise(AnswerWrong, selectedAnswer, "QuizController.AnswerWrong");
            PlaySound(wrongAnswerClip);
            vibrationSystem.HardVibrate();
            result = WrongResult;
        }
        analytics.Question_Result(question.questionId, result);
        questionView.ShowCorrectAnswer(correctAnswerNumber);
        DelayInvoke(questionHideTime, hideQuestionNextFrame ??= HideQuestionNextFrame);
    }

    /// <summary>Hides the panel one frame after its delay ended.</summary>
    public void HideQuestion() => questionView.visual.SetActive(false);

    // A call due at once still waits for the next frame, even while the game's time scale holds at 0.
    private void ShowResultNextFrame() => Invoke(nameof(ShowResult), 0f);

    private void HideQuestionNextFrame() => Invoke(nameof(HideQuestion), 0f);

    private void StopPendingRoutine()
    {
        CancelInvoke(nameof(ShowResult));
        CancelInvoke(nameof(HideQuestion));
    }

    private void PlaySound(AudioClip clip) => audioSystem.PlaySound(clip, 1f, false, false);
}
