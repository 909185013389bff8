/*
 * Funnels the finish zones of the current race into one event, so listeners need not find the
 * zones themselves. The end of matchmaking lets go of the previous zones, collects those in the
 * scene and subscribes to each. The finishes list doubles as the record of what is subscribed,
 * which StopListening walks on regathering and on destruction.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Flow;

namespace BrainBridge.Race;

/// <summary>Gathers the race's finish zones when the lobby ends and reports when any of them is reached.</summary>
public sealed class CharReachFinishTrigger : Behaviour
{
    [Inject] private MatchmakingController matchmakingController = null!;

    public List<Finish> finishes = new();

    public event Action? CharReachFinishAction;

    protected override void Start()
    {
        Subscribe(() => matchmakingController.MatchmakingEndAction += MatchmakingEndAction,
            () => matchmakingController.MatchmakingEndAction -= MatchmakingEndAction);
    }

    protected override void OnDestroy()
    {
        StopListening();
    }

    public void MatchmakingEndAction()
    {
        // Has to come before the list is replaced, since the old zones are reachable only through
        // it.
        StopListening();
        finishes = Engine.FindAll<Finish>().Where(f => !f.SceneObject.IsDestroying).ToList();
        foreach (var finish in finishes) finish.FinishActivatedAction += FinishActivatedActionHandler;
    }

    public void FinishActivatedActionHandler() => CharReachFinishAction?.Invoke();

    private void StopListening()
    {
        foreach (var finish in finishes) finish.FinishActivatedAction -= FinishActivatedActionHandler;
    }
}
