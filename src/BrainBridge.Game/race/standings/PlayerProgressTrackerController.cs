/*
 * Drives a bar of runner pins through a cycle set by two events. Load start freezes and hides the
 * bar, and the end of player initialisation replaces the old pins with one per runner. Between
 * those events, each frame copies the runners' progress to the pins, while their die and revive
 * events swap the pictures. Runners and pins are matched by id, and playerList also records whose
 * events are subscribed.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>
/// The race progress bar: one pin per registered runner, rebuilt for every race, moved every frame with the
/// runner's progress toward the finish and switched to the fallen picture while the runner is down.
/// </summary>
public sealed class PlayerProgressTrackerController : Behaviour
{
    [Inject] private PlayersControllers playersControllers = null!;
    [Inject] private GameLevelController gameLevelController = null!;

    public Template pinTemplate = null!;
    public Transform container = null!;

    /// <summary>The bar itself, shown while it has pins; none leaves its visibility to the scene.</summary>
    public SceneObject? visual;

    public List<CharController> playerList = new();
    public List<PlayerProgressTrackerView> playerProgressTrackList = new();
    public bool initEnd;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadStarted += OnLoadStarted,
            () => gameLevelController.OnLoadStarted -= OnLoadStarted);
        Subscribe(() => playersControllers.OnPlayerInitEndAction += OnPlayerInitEndAction,
            () => playersControllers.OnPlayerInitEndAction -= OnPlayerInitEndAction);
    }

    protected override void OnDestroy()
    {
        RemoveListenersDieReviveEvents();
    }

    protected override void Update()
    {
        // Stays false from load start until the new pins exist, so no progress is read in between.
        if (!initEnd) return;
        foreach (var player in playerList)
        {
            // A destroyed runner's pin simply stops moving and keeps its last position.
            if (player.IsDestroyed) continue;
            foreach (var pin in playerProgressTrackList)
                if (pin.PlayerId == player.id) pin.TrackProgress(player.GetFinalProgress());
        }
    }

    public void OnLoadStarted()
    {
        // Old pins and subscriptions survive this step; they go when the next roster is ready.
        initEnd = false;
        visual?.SetActive(false);
    }

    public void OnPlayerInitEndAction()
    {
        ClearPins();
        BuildPins();
    }

    public void AddListenersDieReviveEvents()
    {
        foreach (var player in playerList)
        {
            player.DieCharAction += DieCharAction;
            player.ReviveCharAction += ReviveCharAction;
        }
    }

    public void RemoveListenersDieReviveEvents()
    {
        foreach (var player in playerList)
        {
            player.DieCharAction -= DieCharAction;
            player.ReviveCharAction -= ReviveCharAction;
        }
    }

    public void DieCharAction(int id) => PinOf(id)?.SetDieState();

    public void ReviveCharAction(int id) => PinOf(id)?.SetNormalState();

    private void ClearPins()
    {
        // Must run while playerList still holds the previous runners, because BuildPins replaces
        // that list and their handlers could then no longer be removed.
        RemoveListenersDieReviveEvents();
        playerProgressTrackList.Clear();
        // Counts down because unparenting a child shrinks the container, and counting up would
        // skip pins.
        for (var i = container.ChildCount - 1; i >= 0; i--)
        {
            var pin = container.GetChild(i).SceneObject;
            // Out of the bar at once: the engine removes it only at the end of the frame.
            pin.SetActive(false);
            pin.Transform.SetParent(null, false);
            Destroy(pin);
        }
    }

    private void BuildPins()
    {
        // A copy, so later changes to the roster's list cannot alter which runners get
        // unsubscribed.
        playerList = new List<CharController>(playersControllers.playerList);
        foreach (var player in playerList)
        {
            var pin = Engine.Instantiate(pinTemplate, container);
            pin.Transform.LocalPosition = Vector3.Zero;
            var view = pin.GetComponent<PlayerProgressTrackerView>() ??
                       throw new InvalidOperationException($"The pin template '{pinTemplate.Name}' has no pin view.");
            view.SetPlayerId(player.id);
            view.SetColor(player.charColor);
            playerProgressTrackList.Add(view);
        }
        AddListenersDieReviveEvents();
        // Set only after all pins and listeners are in place; a template without a view throws
        // before this.
        initEnd = true;
        visual?.SetActive(true);
    }

    private PlayerProgressTrackerView? PinOf(int id)
    {
        foreach (var pin in playerProgressTrackList)
            if (pin.PlayerId == id) return pin;
        return null;
    }
}
