using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Race;

/// <summary>A preview figure: shows a given character playing one clip (the new-character popup uses it).</summary>
public sealed class CreateCharacterVisual : Behaviour
{
    [Inject] private CharacterFactory characterFactory = null!;

    public AnimationClip? defAnimClip;
    public Transform? visualCont;

    public void CreateCharVisualById(int _charId)
    {
        var container = visualCont ?? Transform;
        CharacterLookSpawner.Clear(container);
        var look = CharacterLookSpawner.Spawn(characterFactory.GetCharVisualDataById(_charId), container);
        if (defAnimClip is not null) look.GetComponentInChildren<AnimationPlayer>()?.Play(defAnimClip, 0f);
    }
}
