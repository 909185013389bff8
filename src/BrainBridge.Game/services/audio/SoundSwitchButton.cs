using BrainBridge.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Services;

/// <summary>The player's sound switch, stored in "soundEnableStatus"; the music has a switch of its own.</summary>
public sealed class SoundSwitchButton : StoredSwitchButton
{
    public const string SoundEnableStatusKey = "soundEnableStatus";

    [Inject] private IAudioSystem soundAudioSystem = null!;

    protected override string StatusKey => SoundEnableStatusKey;

    protected override void SwitchedOn()
    {
        soundAudioSystem.Unmute();
    }

    protected override void SwitchedOff()
    {
        soundAudioSystem.Mute();
    }
}
