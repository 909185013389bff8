using BrainBridge.Data;
using BrainBridge.Game.Tests.Race.Standings;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Progression;
using BrainBridge.Quiz;
using BrainBridge.Race;
using BrainBridge.Spells;

namespace BrainBridge.Game.Tests.Spells;

/// <summary>
/// A race whose hero and bots wear the characters a test picks, taken to the hero's first question: the bots are
/// sure of their answers and plan no spell unless the test says so.
/// </summary>
internal sealed class SpellRace
{
    /// <summary>Characters of the shipped shop: one without a spell and one for each spell.</summary>
    public const int NoSpell = 1;
    public const int SpeedUp = 2;
    public const int Freeze = 3;
    public const int Shield = 5;
    public const int Slowdown = 6;

    private SpellRace(StandingsRun standings)
    {
        Standings = standings;
        Activator = Game.Resolve<SpellActivator>();
        Button = Game.Resolve<SpellButtonView>();
        ButtonController = Game.Find<SpellActivatorButtonController>();
    }

    public StandingsRun Standings { get; }

    public RaceRun Run => Standings.Run;

    public GameHarness Game => Standings.Game;

    public SpellActivator Activator { get; }

    public SpellButtonView Button { get; }

    public SpellActivatorButtonController ButtonController { get; }

    public CharController Hero => Standings.Runner(0);

    public CharController Bot(int index) => Standings.Runner(index + 1);

    public IReadOnlyList<CharController> Runners => Standings.Players.playerList;

    /// <summary>
    /// Builds the race with the hero in <paramref name="heroCharacter"/> and the bots in
    /// <paramref name="botCharacter"/>, and waits until the roster is ready.
    /// </summary>
    public static SpellRace Start(int heroCharacter, int botCharacter = NoSpell, int questions = 6,
        float botSpellChance = 0f, int seed = 7)
    {
        var standings = StandingsRun.Start(StandingsRun.Questions(questions), seed, run =>
        {
            foreach (var setter in run.Game.Engine.FindAll<BotVisualSetter>())
                setter.visualList = new List<BotVisualData> { new(botCharacter, 1f) };
            // Play has set the shop's character; the test's own choice comes after it.
            run.Game.Resolve<UserCharsModel>().SetCurrentChar(heroCharacter);
        });
        var race = new SpellRace(standings);
        foreach (var bot in standings.Game.Engine.FindAll<BotLogic>())
            bot.SetBotLogicData(new BotLogicData(1, 1f, 1f, 0f, botSpellChance));
        return race;
    }

    /// <summary>Runs on to the hero's first question, its countdown running.</summary>
    public SpellRace ToFirstQuestion()
    {
        Run.RunToFirstQuestion();
        return this;
    }

    public E_SPELLS SpellOf(int character) =>
        Game.Resolve<CharacterFactory>().GetCharacterSpellById(character)!;

    public void Cast(CharController caster, int character) => Activator.UseSpell(caster, SpellOf(character));

    public int IconsOn(CharController runner) =>
        runner.RequireComponent<CharacterActiveEffectsShower>().characterActiveEffectsShowerCells.Count;

    public static float Speed(CharController runner) => runner.gameCellMove.moveSpeedModifer;

    /// <summary>Answers the hero's question right and waits for the verdict.</summary>
    public void AnswerRight()
    {
        var correct = 0;
        Run.Quiz.AnswerCorrect += Count;
        Run.Quiz.AnswerSelected(Run.Quiz.GetCorrectAnswerNumber());
        Game.RunUntil(() => correct > 0, 5f, "the verdict");
        Run.Quiz.AnswerCorrect -= Count;

        void Count(int _) => correct++;
    }

    /// <summary>Runs until the hero's next countdown starts: a new question, or the same one asked again.</summary>
    public void ToNextQuestion()
    {
        var started = false;
        var timer = Run.Quiz.quizTimer;
        timer.TimerStartAction += Started;
        Game.RunUntil(() => started, 15f, "the next question");
        timer.TimerStartAction -= Started;

        void Started() => started = true;
    }
}
