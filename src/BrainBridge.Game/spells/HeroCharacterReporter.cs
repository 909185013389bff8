using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge;

/// <summary>On the hero runner: tells the race which character the hero wears, whenever its look is set.</summary>
public sealed class HeroCharacterReporter : Behaviour
{
    public CharacterVisualSetter characterVisualSetter = null!;

    [Inject] private HeroCharacterSource heroCharacterSource = null!;
    private bool subscribed;

    protected override void Start()
    {
        MonoInjectionExtension.Inject(this);
        characterVisualSetter.VisualChangeAction += Report;
        subscribed = true;
        // The look may already be on when this runner's first frame comes.
        if (characterVisualSetter.GetCurrentVisualData() is not null) Report();
    }

    protected override void OnDestroy()
    {
        if (subscribed) characterVisualSetter.VisualChangeAction -= Report;
    }

    private void Report() => heroCharacterSource.SetCurrentChar(characterVisualSetter.visualId);
}
