using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Core;

/// <summary>Hands both audio players to the ad system and starts it, once the game scene has its services.</summary>
public sealed class GameSceneStarter : Behaviour
{
    [Inject] private BaseAdSystem baseAdSystem = null!;
    [Inject] private IAudioSystem audioSystem = null!;
    [Inject(Id = "music")] private IAudioSystem musicAudioSystem = null!;

    protected override void Start()
    {
        baseAdSystem.SetupAudioSystem(audioSystem, musicAudioSystem);
        baseAdSystem.Init();
        // The tween engine needs no set-up: the engine owns it and its defaults stand.
    }
}
