using BrainBridge.Engine.Audio;

namespace BrainBridge.Core;

/// <summary>A sound player: the effects player is bound untagged, the music player under "music".</summary>
public interface IAudioSystem
{
    void Mute();

    void PlayBgMusic(AudioClip clip, float volume, bool loop, bool ignorePause);

    void PlaySound(AudioClip clip, float volume, bool loop, bool ignorePause);

    Action? OnAudioSourceMuted { get; set; }

    Action? OnAudioSourceUnmuted { get; set; }

    void Unmute();

    /// <summary>Silence while an advertisement covers the game; nothing if already muted or muffled.</summary>
    void Muffle();

    /// <summary>Lifts the silence that <see cref="Muffle"/> imposed, and only that one.</summary>
    void UnMuffle();

    void MuteVolume();

    void UnmuteVolume();
}
