using BrainBridge.Core;
using BrainBridge.Engine.Injection;

namespace BrainBridge.Services;

/// <summary>
/// The player's music switch, stored in "musicEnableStatus", beside the sound switch. A player who switched the
/// sound off before the music had a switch of its own keeps the music off too.
/// </summary>
public sealed class MusicSwitchButton : StoredSwitchButton
{
    public const string MusicEnableStatusKey = "musicEnableStatus";

    [Inject(Id = "music")] private IAudioSystem musicAudioSystem = null!;

    protected override string StatusKey => MusicEnableStatusKey;

    protected override bool OnByDefault => Engine.Preferences.GetInt(SoundSwitchButton.SoundEnableStatusKey, 1) == 1;

    protected override void SwitchedOn() => musicAudioSystem.Unmute();

    protected override void SwitchedOff() => musicAudioSystem.Mute();
}
