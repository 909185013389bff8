using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>
/// Shows a runner's character: builds the look of a character id under the runner's look container and tells
/// the runner's animation driver that a new look is in place.
/// </summary>
public sealed class CharacterVisualSetter : Behaviour
{
    [Inject] private CharacterFactory characterFactory = null!;

    public Transform? visualContainer;
    public CharacterVisualData? currentViusalData;
    public CharController? characterController;
    public int visualId;

    /// <summary>Raised after a new look is in place; the animation driver switches to it.</summary>
    public event Action? VisualChangeAction;

    public void SetVisual(int _visualId)
    {
        // The hero's chosen character can arrive before this component's first frame.
        var container = visualContainer ?? Transform;
        ClearVisualContainer();
        visualId = _visualId;
        currentViusalData = new CharacterVisualData
        {
            visualId = _visualId,
            visualTemplate = characterFactory.GetCharVisualDataById(_visualId),
        };
        var look = CharacterLookSpawner.Spawn(currentViusalData.visualTemplate, container);
        currentViusalData.animationPlayer = look.GetComponentInChildren<AnimationPlayer>();
        currentViusalData.animationBundle = look.GetComponentInChildren<AnimationBundle>();
        VisualChangeAction?.Invoke();
    }

    public CharacterVisualData? GetCurrentVisualData() => currentViusalData;

    public void ClearVisualContainer() => CharacterLookSpawner.Clear(visualContainer ?? Transform);
}
