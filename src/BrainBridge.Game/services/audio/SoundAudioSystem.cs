using BrainBridge.Engine.Audio;

namespace BrainBridge.Services;

/// <summary>
/// Plays every sound effect through one source, each as its own voice at its own volume (a quiet tick does not turn
/// down an answer sound already playing); silent while muted by the player or muffled by an ad.
/// </summary>
public sealed class SoundAudioSystem : SilenceableAudioSystem
{
    public AudioSource soundAudioSource = null!;

    protected override string MuffleText => "Звук заглушен на время рекламы";

    protected override string UnmuffleText => "Звук разглушен";

    public override void MuteVolume()
    {
        Engine.Audio.ListenerVolume = 0f;
        isMuted = true;
        Recompute();
    }

    public override void UnmuteVolume()
    {
        Engine.Audio.ListenerVolume = 1f;
        isMuted = false;
        Recompute();
    }

    public override void PlayBgMusic(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
    }

    public override void PlaySound(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
        if (isMuted) return;
        soundAudioSource.Clip = clip;
        soundAudioSource.Loop = loop;
        soundAudioSource.IgnoreListenerPause = ignorePause;
        soundAudioSource.PlayOneShot(clip, volume);
    }

    protected override void Recompute(bool forAd = false)
    {
        if (isMuted)
        {
            if (!forAd) Engine.Log.Info("Звук выключен");
            OnAudioSourceMuted?.Invoke();
            soundAudioSource.Volume = 0f;
        }
        else
        {
            if (!forAd) Engine.Log.Info("Звук включен");
            OnAudioSourceUnmuted?.Invoke();
            soundAudioSource.Volume = 1f;
        }
    }
}
