using BrainBridge.Engine.Audio;
using BrainBridge.Scenes;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Services.Audio;

public class AudioPlayersTests
{
    [Fact]
    public void AfterAMuffleCycleTheMusicComesBackAtTheSourceVolumeNotTheTrackVolume()
    {
        var game = new GameHarness().StartInGameScene();
        game.StepSeconds(0.5f);
        var music = game.Find<MusicAudioSystem>();
        Assert.Equal(0.55f, music.bgMusicAudioSource.Volume, 3);

        music.Muffle();
        Assert.Equal(0f, music.bgMusicAudioSource.Volume);
        music.UnMuffle();

        Assert.Equal(music.currentBgVolume, music.bgMusicAudioSource.Volume);
    }

    [Fact]
    public void AnEffectAskedForWhileMutedOrMuffledIsDroppedAndAMuffleNeverLiftsAMute()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var sound = game.Find<SoundAudioSystem>();
        var backend = (SilentAudioBackend)game.Engine.Audio.Backend;

        sound.Muffle();
        sound.PlaySound(SoundBank.Instance.Click, 1f, false, false);
        sound.UnMuffle();
        sound.Mute();
        sound.Muffle();
        sound.UnMuffle();
        sound.PlaySound(SoundBank.Instance.Click, 1f, false, false);
        game.Step();

        Assert.DoesNotContain(backend.Played, p => p.ClipName == SoundBank.Instance.Click.Name);
        Assert.True(sound.isMuted);
    }
}
