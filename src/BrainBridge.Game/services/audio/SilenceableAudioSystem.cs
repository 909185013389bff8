using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;

namespace BrainBridge.Services;

/// <summary>
/// The two silences both players honour: the player's switch (mute) and the silence while an ad covers the game
/// (muffle). A muffle never overrides a mute and an unmuffle never lifts one.
/// </summary>
public abstract class SilenceableAudioSystem : Behaviour, IAudioSystem
{
    public bool IsMuffle;
    public bool isMuted;

    public Action? OnAudioSourceMuted { get; set; }

    public Action? OnAudioSourceUnmuted { get; set; }

    protected abstract string MuffleText { get; }

    protected abstract string UnmuffleText { get; }

    public void Mute()
    {
        isMuted = true;
        Recompute();
    }

    public void Unmute()
    {
        isMuted = false;
        Recompute();
    }

    public void Muffle()
    {
        if (isMuted || IsMuffle) return;
        Engine.Log.Info(MuffleText);
        IsMuffle = true;
        isMuted = true;
        Recompute(forAd: true);
    }

    public void UnMuffle()
    {
        if (!isMuted || !IsMuffle) return;
        Engine.Log.Info(UnmuffleText);
        IsMuffle = false;
        isMuted = false;
        Recompute(forAd: true);
    }

    public abstract void MuteVolume();

    public abstract void UnmuteVolume();

    public abstract void PlayBgMusic(AudioClip clip, float volume, bool loop, bool ignorePause);

    public abstract void PlaySound(AudioClip clip, float volume, bool loop, bool ignorePause);

    /// <summary>
    /// Applies the current state to the source after any change. For an ad's muffle the log has said so already,
    /// so the player's own "sound off"/"sound on" line is not written: the player's switch did not change.
    /// </summary>
    protected abstract void Recompute(bool forAd = false);
}
