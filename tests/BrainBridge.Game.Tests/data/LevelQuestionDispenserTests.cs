/*
 * Drives a LevelQuestionDispenser inside a real engine over the small fixture, together with the
 * save system and level controller it works with. The constructor builds the scene and counts
 * QuestionInitEnd events; each test then asks the controller for a load, steps the engine until
 * the load is over, and looks at the list and the count. Loads take several frames, so a check
 * made straight after a request would still see the old state.
 */
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Game.Tests.Data;

public sealed class LevelQuestionDispenserTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the engine, the scene and the
    /// event count start afresh every time.
    /// </summary>
    private readonly GameEngine engine = DataFixtures.EngineWith(DataFixtures.Small);
    private readonly GameLevelController levelController;
    private readonly LevelQuestionDispenser dispenser;
    private int initEnds;

    public LevelQuestionDispenserTests()
    {
        var saveLoad = engine.CreateObject("SaveLoadSystem").AddComponent<SaveLoadSystem>();
        var scene = saveLoad.SceneObject.Scene;
        var container = new DiContainer(scene);
        scene.Container = container;
        levelController = engine.CreateObject("GameLevelController").AddComponent<GameLevelController>();
        levelController.maxLevel = 3;
        // Bound as instances, so the controller the tests command is the very one the container
        // hands out.
        container.Bind<ISaveLoadSystem>().FromInstance(saveLoad);
        container.Bind<GameLevelController>().FromInstance(levelController);
        var questions = engine.CreateObject("Questions");
        dispenser = questions.AddComponent<LevelQuestionDispenser>();
        dispenser.questionDB = questions.AddComponent<QuestionDB>();
        dispenser.QuestionInitEnd += () => initEnds++;
    }

    [Fact]
    public void The_questions_arrive_with_each_finished_level_load()
    {
        engine.Step(0.02f);
        // After one frame the load is still under way: the list is empty, not null, and nothing
        // has been announced.
        Assert.Empty(dispenser.GetQuestionList());
        Assert.Equal(0, initEnds);
        StepSeconds(0.3f);
        Assert.Equal(1, initEnds);
        // The order is part of the check: 12 comes before 7, so the list isn't sorted by id.
        Assert.Equal(new[] { 12, 7 }, dispenser.GetQuestionList().Select(q => q.questionId));
        Assert.Equal(2, dispenser.MaxQusetionsOnLevel);
        Assert.Equal(2, dispenser.GetNumberOfQuestionsOnLevel());
        Assert.Equal(7, dispenser.GetQuestionData(1).questionId);
        // Indexes start at 0, so with two questions 1 is the last valid one and 2 must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => dispenser.GetQuestionData(2));

        levelController.LoadNextLevel(false);
        StepSeconds(0.3f);
        Assert.Equal(2, initEnds);
        Assert.Equal(new[] { 4, 9 }, dispenser.GetQuestionList().Select(q => q.questionId));
    }

    [Fact]
    public void A_reload_of_the_same_level_rebuilds_the_list_and_announces_it_again()
    {
        StepSeconds(0.3f);
        var first = dispenser.GetQuestionList();
        levelController.Restart();
        StepSeconds(0.3f);
        Assert.Equal(2, initEnds);
        // A reload makes a new list instead of refilling the old one, so a list fetched earlier
        // must be fetched again.
        Assert.NotSame(first, dispenser.GetQuestionList());
        Assert.Equal(new[] { 12, 7 }, dispenser.GetQuestionList().Select(q => q.questionId));
    }

    [Fact]
    public void A_removed_dispenser_no_longer_listens()
    {
        StepSeconds(0.3f);
        engine.Destroy(dispenser.SceneObject);
        engine.Step(0.02f);
        levelController.LoadCurrentLevel();
        StepSeconds(0.3f);
        // The count stays at the 1 from the first load, although the controller has loaded the
        // level again.
        Assert.Equal(1, initEnds);
    }

    private void StepSeconds(float seconds)
    {
        // Steps in frames of 0.02 s: 0.3 s gives about fifteen, and rounding in the float sum can
        // add one.
        for (var t = 0f; t < seconds; t += 0.02f) engine.Step(0.02f);
    }
}
