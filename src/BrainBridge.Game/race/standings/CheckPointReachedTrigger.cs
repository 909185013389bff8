/*
 * Relays the entries of the current race's checkpoints as one event, which the standings listen
 * to. When the initializator reports its checkpoints, the handler drops the old subscriptions,
 * takes the new list and finds its highest number. Destruction drops the subscriptions too, so
 * checkPointList must hold exactly the zones listened to.
 */
using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>Listens to this race's numbered checkpoints and passes every entry on as one event.</summary>
public sealed class CheckPointReachedTrigger : Behaviour
{
    public CheckPointsInitializator checkPointsInitializator = null!;
    public List<CheckPoint> checkPointList = new();

    /// <summary>The highest checkpoint number of the race, the finish line; 0 without checkpoints.</summary>
    public int maxCheckpointId;

    /// <summary>Runner id, checkpoint number.</summary>
    public event Action<int, int>? CheckPointReachAction;

    protected override void Start() =>
        Subscribe(() => checkPointsInitializator.CheckPointInitializationEnd += CheckPointInitializationEndHandler,
            () => checkPointsInitializator.CheckPointInitializationEnd -= CheckPointInitializationEndHandler);

    protected override void OnDestroy()
    {
        StopListening();
    }

    public void CheckPointInitializationEndHandler(List<CheckPoint> checkPoints)
    {
        StopListening();
        // A copy, so a later change to the sender's list cannot alter what StopListening has to
        // undo.
        checkPointList = new List<CheckPoint>(checkPoints);
        maxCheckpointId = 0;
        foreach (var checkPoint in checkPointList)
        {
            checkPoint.CheckPointReachAction += CheckPointReachActionHandler;
            // Relies on the zones being numbered already: 1, 1, 2, 2 gives 2. Starting from 0
            // keeps the last race's maximum out.
            maxCheckpointId = Math.Max(maxCheckpointId, checkPoint.checkPointNumber);
        }
    }

    public void CheckPointReachActionHandler(int charId, int checkpointId) =>
        CheckPointReachAction?.Invoke(charId, checkpointId);

    private void StopListening()
    {
        foreach (var checkPoint in checkPointList) checkPoint.CheckPointReachAction -= CheckPointReachActionHandler;
    }
}
