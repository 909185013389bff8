using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;

namespace BrainBridge;

/// <summary>Plays the background track; muting only turns it down, the track keeps running.</summary>
public sealed class MusicAudioSystem : Behaviour, IAudioSystem
{
    public AudioSource bgMusicAudioSource = null!;
    public float currentBgVolume;
    public bool IsMuffle;
    public bool isMuted;

    public Action? OnAudioSourceMuted { get; set; }

    public Action? OnAudioSourceUnmuted { get; set; }

    protected override void Awake()
    {
        bgMusicAudioSource.IgnoreListenerPause = true;
        currentBgVolume = bgMusicAudioSource.Volume;
    }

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
        Engine.Log.Info("Музыка заглушена");
        IsMuffle = true;
        isMuted = true;
        Recompute();
    }

    public void UnMuffle()
    {
        if (!isMuted || !IsMuffle) return;
        Engine.Log.Info("Музыка разглушена");
        IsMuffle = false;
        isMuted = false;
        Recompute();
    }

    public void MuteVolume()
    {
        currentBgVolume = bgMusicAudioSource.Volume;
        isMuted = true;
        Recompute();
    }

    public void UnmuteVolume()
    {
        bgMusicAudioSource.Volume = currentBgVolume;
        isMuted = false;
        Recompute();
    }

    public void PlayBgMusic(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
        if (isMuted) return;
        bgMusicAudioSource.Clip = clip;
        bgMusicAudioSource.Volume = volume;
        bgMusicAudioSource.Loop = loop;
        bgMusicAudioSource.Play();
    }

    public void PlaySound(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
    }

    private void Recompute()
    {
        if (isMuted)
        {
            Engine.Log.Info("Музыка выключена");
            bgMusicAudioSource.Volume = 0f;
        }
        else
        {
            Engine.Log.Info("Музыка включена");
            bgMusicAudioSource.Volume = currentBgVolume;
        }
    }
}
