using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Presentation;

/// <summary>
/// The menu's scenery: the level's bridges drawn ahead of the start cells, so the menu shows the race to come.
/// The real lanes are built in the same places when the lobby starts, and the preview steps aside for them.
/// </summary>
public sealed class MenuBridgePreview : Behaviour
{
    [Inject] private MatchmakingController matchmakingController = null!;

    public LevelQuestionDispenser levelQuestionDispenser = null!;

    /// <summary>Builds the look of a lane's blocks under a parent: the answer count of each question.</summary>
    public Action<Transform, IReadOnlyList<int>> buildLane = (_, _) => { };

    public Transform[] lanes = Array.Empty<Transform>();
    private readonly List<SceneObject> built = new();

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingStartAction += Clear,
            () => matchmakingController.MatchmakingStartAction -= Clear);
        Subscribe(() => levelQuestionDispenser.QuestionInitEnd += ShowLevel,
            () => levelQuestionDispenser.QuestionInitEnd -= ShowLevel);
    }

    /// <summary>Draws the bridges of the level whose questions have just been fetched.</summary>
    public void ShowLevel()
    {
        Clear();
        var answers = levelQuestionDispenser.GetQuestionList().Select(q => q.questionAnswers.Count).ToList();
        foreach (var lane in lanes)
        {
            var root = new SceneObject(Engine, "BridgePreview", lane);
            buildLane(root.Transform, answers);
            built.Add(root);
        }
    }

    public void Clear()
    {
        foreach (var root in built)
            if (!root.IsDestroyed) Destroy(root);
        built.Clear();
    }
}
