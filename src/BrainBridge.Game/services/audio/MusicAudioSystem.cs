using BrainBridge.Engine.Audio;

namespace BrainBridge.Services;

/// <summary>
/// Plays the background track; muting only turns it down, the track keeps running. A track asked for while the
/// player is silent starts when sound comes back, so a game started with sound off still gets its music.
/// </summary>
public sealed class MusicAudioSystem : SilenceableAudioSystem
{
    public AudioSource bgMusicAudioSource = null!;
    public float currentBgVolume;

    private (AudioClip Clip, float Volume, bool Loop)? waitingTrack;

    protected override string MuffleText => "Музыка заглушена на время рекламы";

    protected override string UnmuffleText => "Музыка разглушена";

    protected override void Awake()
    {
        bgMusicAudioSource.IgnoreListenerPause = true;
        currentBgVolume = bgMusicAudioSource.Volume;
    }

    public override void MuteVolume()
    {
        currentBgVolume = bgMusicAudioSource.Volume;
        isMuted = true;
        Recompute();
    }

    public override void UnmuteVolume()
    {
        bgMusicAudioSource.Volume = currentBgVolume;
        isMuted = false;
        Recompute();
    }

    public override void PlayBgMusic(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
        if (isMuted)
        {
            waitingTrack = (clip, volume, loop);
            return;
        }
        waitingTrack = null;
        bgMusicAudioSource.Clip = clip;
        bgMusicAudioSource.Volume = volume;
        bgMusicAudioSource.Loop = loop;
        bgMusicAudioSource.Play();
    }

    public override void PlaySound(AudioClip clip, float volume, bool loop, bool ignorePause)
    {
    }

    protected override void Recompute(bool forAd = false)
    {
        if (isMuted)
        {
            if (!forAd) Engine.Log.Info("Музыка выключена");
            bgMusicAudioSource.Volume = 0f;
        }
        else
        {
            if (!forAd) Engine.Log.Info("Музыка включена");
            bgMusicAudioSource.Volume = currentBgVolume;
            if (waitingTrack is { } track) PlayBgMusic(track.Clip, track.Volume, track.Loop, false);
        }
    }
}
