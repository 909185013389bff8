using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>Plays every sound effect through one source; silent while muted by the player or muffled by an ad.</summary>
public sealed class SoundAudioSystem : Behaviour, IAudioSystem
{
    public AudioSource soundAudioSource = null!;
    public bool IsMuffle;
    public bool isMuted;

    public Action? OnAudioSourceMuted { get; set; }

    public Action? OnAudioSourceUnmuted { get; set; }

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
        Engine.Log.Info("Звук заглушен");
        IsMuffle = true;
        isMuted = true;
        Recompute();
    }

    public void UnMuffle()
    {
        if (!isMuted || !IsMuffle) return;
        Engine.Log.Info("Звук разглушен");
        IsMuffle = false;
        isMuted = false;
        Recompute();
    }

    public void MuteVolume()
    {
        Engine.Audio.ListenerVolume = 0f;
        isMuted = true;
        Recompute();
    }

    public void UnmuteVolume()
    {
        Engine.Audio.ListenerVolume = 1f;
        isMuted = false;
        Recompute();
    }

    public void PlayBgMusic(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
    }

    public void PlaySound(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
        if (isMuted) return;
        soundAudioSource.Clip = clip;
        soundAudioSource.Volume = volume;
        soundAudioSource.Loop = loop;
        soundAudioSource.IgnoreListenerPause = ignorePause;
        soundAudioSource.PlayOneShot(clip);
    }

    private void Recompute()
    {
        if (isMuted)
        {
            Engine.Log.Info("Звук выключен");
            OnAudioSourceMuted?.Invoke();
            soundAudioSource.Volume = 0f;
        }
        else
        {
            Engine.Log.Info("Звук включен");
            OnAudioSourceUnmuted?.Invoke();
            soundAudioSource.Volume = 1f;
        }
    }
}
