using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>
/// Numbers the course's checkpoints when the lobby ends: sorted along x, every run of as many zones as a lane has
/// walking cells shares one number, counting from 1.
/// </summary>
public sealed class CheckPointsInitializator : Behaviour
{
    [Inject] private GameLevelController gameLevelController = null!;
    [Inject] private MatchmakingController matchmakingController = null!;

    public List<CheckPoint> checkPointList = new();
    public List<GameFieldLineController> gameFieldLineList = new();
    public int numberOfWorkingCellsOnLine;

    /// <summary>Carries the numbered checkpoints, sorted along the course.</summary>
    public event Action<List<CheckPoint>>? CheckPointInitializationEnd;

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchMakingEnd,
            () => matchmakingController.MatchmakingEndAction -= MatchMakingEnd);
        Subscribe(() => gameLevelController.OnLoadFinished += LoadFinished,
            () => gameLevelController.OnLoadFinished -= LoadFinished);
    }

    public void MatchMakingEnd()
    {
        PreInit();
        SetCheckPointsNumeration();
        CheckPointInitializationEnd?.Invoke(checkPointList);
    }

    public void LoadFinished()
    {
    }

    /// <summary>This race's lanes and checkpoints, the checkpoints in ascending x (ties keep scene order).</summary>
    public void PreInit()
    {
        gameFieldLineList = Engine.FindAll<GameFieldLineController>().Where(Alive).ToList();
        checkPointList = Engine.FindAll<CheckPoint>().Where(Alive)
            .OrderBy(c => c.Transform.Position.X)
            .ToList();
    }

    /// <summary>How many walking cells a lane has: start, one per question, finish.</summary>
    public void InitCells() =>
        numberOfWorkingCellsOnLine = gameFieldLineList.Count > 0 ? gameFieldLineList[0].numberOfGameCells : 0;

    public void SetCheckPointsNumeration()
    {
        InitCells();
        var numbers = CheckPointNumbering.Numbers(checkPointList.Count, numberOfWorkingCellsOnLine);
        for (var i = 0; i < checkPointList.Count; i++) checkPointList[i].SetCheckPointNumber(numbers[i]);
    }

    // The previous race's zones go with their blocks at the end of a frame; they take no part in this one.
    private static bool Alive(Behaviour component) => !component.SceneObject.IsDestroying;
}
