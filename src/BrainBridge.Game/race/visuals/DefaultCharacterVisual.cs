using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>
/// Dresses a runner in a given character when nothing else has chosen its look by then (the hero before the
/// player's own character is applied). It waits one frame so the runner's animation driver is listening.
/// </summary>
public sealed class DefaultCharacterVisual : Behaviour
{
    public CharacterVisualSetter? characterVisual;
    public int charId = 1;

    protected override void Start() => Invoke(nameof(DressIfBare), 0f);

    private void DressIfBare()
    {
        var setter = characterVisual ?? RequireComponent<CharacterVisualSetter>();
        if (setter.GetCurrentVisualData() is null) setter.SetVisual(charId);
    }
}
