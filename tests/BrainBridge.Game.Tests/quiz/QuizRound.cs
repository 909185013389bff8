using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Audio;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Quiz;

/// <summary>
/// The real game scene with the level loaded and the quiz round fed our own questions: a three-answer question
/// (right answer 1), a two-answer one (right answer 0) and a short three-answer one (right answer 2).
/// </summary>
internal sealed class QuizRound
{
    public static readonly QuestionData ThreeAnswers =
        new(901, "Какая река самая длинная в Европе?", 10f, "Дунай", "Волга", "Днепр", 2);

    public static readonly QuestionData TwoAnswers = new(902,
        "Первые электронные компьютеры занимали целую комнату или помещались на столе?", 12f,
        "Целую комнату", "Помещались на столе", null, 1);

    public static readonly QuestionData Short = new(903, "Сколько ног у паука?", 1.5f, "Шесть", "Десять", "Восемь", 3);

    public QuizRound(params QuestionData[] questions)
    {
        Game = new GameHarness().StartInGameScene();
        Quiz = Game.Find<QuizController>();
        Game.RunUntil(() => Quiz.levelQuestionDispenser.GetQuestionList().Count > 0, 5f, "the level's questions");
        // The loading curtain takes every tap until it has faded.
        var curtain = Game.Find<LevelLoaderView>().visual;
        Game.RunUntil(() => !curtain.ActiveSelf, 5f, "the curtain lifting");
        Quiz.levelQuestionDispenser.questionDataList =
            (questions.Length > 0 ? questions : new[] { ThreeAnswers, TwoAnswers, Short }).ToList();
        Game.Resolve<StatisticSystemController>().AddStatisticSystem(Analytics);
        Quiz.AnswerReceived += a => Events.Add(new RecordedEvent("received", a, Now));
        Quiz.AnswerNotReceived += () => Events.Add(new RecordedEvent("not received", -1, Now));
        Quiz.AnswerCorrect += a => Events.Add(new RecordedEvent("correct", a, Now));
        Quiz.AnswerWrong += a => Events.Add(new RecordedEvent("wrong", a, Now));
        Audio.ClearRecord();
        ((TapticVibrationSystem)Game.Resolve<IVibrationSystem>()).ClearPulses();
    }

    public GameHarness Game { get; }

    public QuizController Quiz { get; }

    public QuizTimer Timer => Quiz.quizTimer;

    public QuestionView View => Quiz.questionView;

    public AnswerCellView[] Cells => View.answerListView.answerCellViews;

    public AnalyticsRecorder Analytics { get; } = new();

    public List<RecordedEvent> Events { get; } = new();

    public SilentAudioBackend Audio => (SilentAudioBackend)Game.Engine.Audio.Backend;

    public IReadOnlyList<string> Pulses => ((TapticVibrationSystem)Game.Resolve<IVibrationSystem>()).Pulses;

    public double Now => Game.Engine.Time.Time;

    public bool PanelShown => View.visual.ActiveSelf;

    public bool FreezeOffered => Timer.frozeForReward.SceneObject.ActiveSelf;

    public IEnumerable<string> Sounds => Audio.Played.Select(p => p.ClipName);

    public RecordedEvent? Last(string name) => Events.LastOrDefault(e => e.Name == name);

    /// <summary>Shows the question and lets the panel wake, as a player would first see it.</summary>
    public void Show(int questionNumber)
    {
        Quiz.ShowQuestion(questionNumber);
        Game.Step();
    }

    public void Tap(int answer) => Game.Click(Cells[answer].cellBtn);

    /// <summary>Which overlay a button shows: "none", "block", "correct" or "wrong".</summary>
    public string StateOf(int answer)
    {
        var cell = Cells[answer];
        var shown = new[]
        {
            cell.blockState.ActiveSelf ? "block" : null,
            cell.correctState.ActiveSelf ? "correct" : null,
            cell.wrongState.ActiveSelf ? "wrong" : null,
        }.Where(s => s is not null).ToList();
        Assert.True(shown.Count <= 1, $"answer {answer} shows {string.Join(" and ", shown)} at once");
        return shown.Count == 0 ? "none" : shown[0]!;
    }

    public string[] States() => Enumerable.Range(0, Cells.Length).Select(StateOf).ToArray();

    /// <summary>Runs until the named event comes and returns the seconds it took.</summary>
    public float Await(string name, float maxSeconds)
    {
        var start = Now;
        var before = Events.Count(e => e.Name == name);
        Game.RunUntil(() => Events.Count(e => e.Name == name) > before, maxSeconds, $"\"{name}\"");
        return (float)(Now - start);
    }
}
