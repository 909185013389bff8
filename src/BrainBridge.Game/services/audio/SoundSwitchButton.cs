using BrainBridge.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Services;

/// <summary>The player's sound switch, stored in "soundEnableStatus", applied to the sound then the music player.</summary>
public sealed class SoundSwitchButton : StoredSwitchButton
{
    public const string SoundEnableStatusKey = "soundEnableStatus";

    [Inject] private IAudioSystem soundAudioSystem = null!;
    [Inject(Id = "music")] private IAudioSystem musicAudioSystem = null!;

    protected override string StatusKey => SoundEnableStatusKey;

    protected override void SwitchedOn()
    {
        soundAudioSystem.Unmute();
        musicAudioSystem.Unmute();
    }

    protected override void SwitchedOff()
    {
        soundAudioSystem.Mute();
        musicAudioSystem.Mute();
    }
}
