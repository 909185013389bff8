using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>
/// The coloured spot under a runner's feet: hidden in the lobby, it shows the runner's race colour once the
/// roster has handed out the colours, so each runner can be told apart at a glance.
/// </summary>
public sealed class CharColorMark : Behaviour
{
    [Inject] private PlayersControllers playersControllers = null!;

    public CharController? characterController;
    public MaterialColorChanger? colorChanger;
    public SceneObject? mark;

    protected override void Start()
    {
        Subscribe(() => playersControllers.OnPlayerInitEndAction += OnPlayerInitEndActionHandler,
            () => playersControllers.OnPlayerInitEndAction -= OnPlayerInitEndActionHandler);
        mark?.SetActive(false);
    }

    public void OnPlayerInitEndActionHandler()
    {
        if (characterController is null || colorChanger is null) return;
        colorChanger.SetMaterialColor(characterController.charColor);
        mark?.SetActive(true);
    }
}
