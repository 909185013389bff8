using BrainBridge.Engine.Animation;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using Framework.Utility;

namespace BrainBridge.Race;

/// <summary>A decorative figure that stands as a character drawn at random from its list, playing one clip.</summary>
public sealed class BotVisualColonSetter : Behaviour
{
    [Inject] private CharacterFactory characterFactory = null!;

    public List<int> avaibleVisualIdList = new();
    public Transform? visualCont;
    public AnimationClip? defAnimClip;

    protected override void Start()
    {
        var container = visualCont ?? Transform;
        CharacterLookSpawner.Clear(container);
        var look = CharacterLookSpawner.Spawn(
            characterFactory.GetCharVisualDataById(avaibleVisualIdList.Random()), container);
        if (defAnimClip is not null) look.GetComponentInChildren<AnimationPlayer>()?.Play(defAnimClip, 0f);
    }
}
