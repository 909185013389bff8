using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>The crown over a runner's head, worn while that runner leads the race.</summary>
public sealed class LBPosPropShower : Behaviour
{
    [Inject] private CheckPointLeaderboard checkPointLeaderboard = null!;

    public CharController? charController;
    public SceneObject crownProp = null!;

    protected override void Start()
    {
        // A badge placed on the runner rather than inside its look finds its runner on its own.
        charController ??= GetComponentInParent<CharController>();
        Subscribe(() => checkPointLeaderboard.LeaderBoardDataUpdated += LeaderBoardDataUpdatedHandler,
            () => checkPointLeaderboard.LeaderBoardDataUpdated -= LeaderBoardDataUpdatedHandler);
    }

    public void SetCharControllerComponent(CharController controller) => charController = controller;

    public void LeaderBoardDataUpdatedHandler()
    {
        if (charController is null || charController.IsDestroyed) return;
        crownProp.SetActive(checkPointLeaderboard.GetCharLBPosById(charController.id) == 1);
    }
}
