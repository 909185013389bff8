using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Flow;
using BrainBridge.Presentation;
using BrainBridge.Quiz;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Race;

/// <summary>
/// The real game scene taken to a running race: the level loads, Play is pressed, the lanes build and the
/// lobby, the shield offer and the countdown run until the runners set off.
/// </summary>
internal sealed class RaceRun
{
    private RaceRun(GameHarness game)
    {
        Game = game;
        Quiz = game.Find<QuizController>();
        Dispenser = game.Find<LevelQuestionDispenser>();
        Lanes = game.Engine.FindAll<GameFieldLineController>(includeInactive: true);
        game.Find<LevelStarter>().LevelStarted += () => LevelStartedCount++;
        game.Find<GameFieldGenerationEndNotifer>().GameFieldGenerationEndAction += () => FieldReadyCount++;
    }

    public GameHarness Game { get; }

    public QuizController Quiz { get; }

    public LevelQuestionDispenser Dispenser { get; }

    public List<GameFieldLineController> Lanes { get; }

    public int LevelStartedCount { get; private set; }

    public int FieldReadyCount { get; private set; }

    public GameFieldLineController HeroLane => Lanes.Single(l => l.charOnLine is HeroLogic);

    public HeroLogic HeroLogic => (HeroLogic)HeroLane.charOnLine!;

    public HeroController Hero => HeroLogic.RequireComponent<HeroController>();

    public GameCellMove HeroMove => HeroLogic.gameCellMove;

    public bool QuestionShown => Quiz.questionView.visual.ActiveSelf;

    /// <summary>Opens the game scene and waits for the menu of the first level.</summary>
    public static RaceRun Open(int seed = 1, string? language = null, bool offlineAds = true)
    {
        var game = new GameHarness(seed: seed, language: language, offlineAds: offlineAds).StartInGameScene();
        var run = new RaceRun(game);
        var menu = game.Find<MenuView>();
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        // The loading curtain fades out over the menu and takes taps until it has gone.
        game.StepSeconds(1.2f);
        return run;
    }

    /// <summary>A race run on a game whose menu is already up (one with its own ad network, say).</summary>
    public static RaceRun Attach(GameHarness game) => new(game);

    /// <summary>Questions with 2, 3 and 2 answers, the right one last, and a long answer time.</summary>
    public static List<QuestionData> SampleQuestions() => new()
    {
        new QuestionData(1, "Два ответа?", 12f, "нет", "да", null, 2),
        new QuestionData(2, "Три ответа?", 12f, "один", "два", "три", 3),
        new QuestionData(3, "Снова два?", 12f, "нет", "да", null, 2),
    };

    /// <summary>The level's questions are replaced before the lanes are built from them.</summary>
    public RaceRun UseQuestions(List<QuestionData> questions)
    {
        Dispenser.questionDataList = questions;
        return this;
    }

    /// <summary>
    /// Presses Play and waits until the lanes are built. Unless the test is about the shield offer, the offer is
    /// turned down as soon as it shows.
    /// </summary>
    public RaceRun Play(bool declineShield = true)
    {
        if (declineShield)
            Game.Engine.FrameEnded += () =>
            {
                if (ShieldOffer.visual.ActiveSelf) ShieldOffer.closeBtn.Press();
            };
        Game.Click(Game.Find<MenuView>().playBtn);
        Game.RunUntil(() => FieldReadyCount > 0, 5f, "the lanes' build");
        return this;
    }

    public FallSaferGiverView ShieldOffer => Game.Find<FallSaferGiverView>();

    /// <summary>Runs until the lobby is over and the shield offer is up.</summary>
    public RaceRun RunToShieldOffer()
    {
        Game.RunUntil(() => ShieldOffer.visual.ActiveSelf, 10f, "the shield offer");
        return this;
    }

    /// <summary>Runs until the hero stands on its first question cell with the question on screen, turning the
    /// shield offer down on the way.</summary>
    public RaceRun RunToFirstQuestion()
    {
        Game.RunUntil(() => ShieldOffer.visual.ActiveSelf || LevelStartedCount > 0, 10f, "the shield offer");
        if (ShieldOffer.visual.ActiveSelf) Game.Click(ShieldOffer.closeBtn);
        Game.RunUntil(() => LevelStartedCount > 0, 10f, "the race start");
        Game.RunUntil(() => QuestionShown && HeroLogic.currentQuestionNumber == 1, 10f, "the first question");
        return this;
    }

    /// <summary>The answer number of the first wrong answer of the hero's current question.</summary>
    public int WrongAnswer()
    {
        var question = HeroLogic.currentQuestionGameCell!.GetQuestionData();
        return question.questionAnswers.FindIndex(a => !a.answerIsCorrect);
    }

    public static float Height(Behaviour cell) => cell.Transform.Position.Y;
}
