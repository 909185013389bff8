/*
 * Plays music and effects in a started game and checks what muffling, muting and volume do to
 * them. A muffle is the passing silence of an ad and a mute is the player's own choice; both
 * silence a system, and ending the first must not end the second. Effects are judged from the
 * silent backend, where Played records the clips started and Playing holds the voices still
 * sounding.
 */
using BrainBridge.Engine.Audio;
using BrainBridge.Flow;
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

        // No frame is stepped from here to the end, so both the silence and the return of the
        // volume must take effect within the calls themselves.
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

        // The first click falls inside a muffle, the second after a whole muffle cycle run on top
        // of a mute. If UnMuffle lifted the mute, the second would be played; if the first were
        // queued instead of dropped, it would turn up later.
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

    [Fact]
    public void AQuietEffectDoesNotTurnDownOneAlreadyPlaying()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var sound = game.Find<SoundAudioSystem>();
        var backend = (SilentAudioBackend)game.Engine.Audio.Backend;

        // Both effects are started with no frame between them, so they sound together. A volume
        // shared by the voices would pull the first from 1 down to 0.8.
        sound.PlaySound(SoundBank.Instance.CorrectAnswer, 1f, false, false);
        sound.PlaySound(SoundBank.Instance.CountdownTick, 0.8f, false, false);

        Assert.Equal(1f, backend.Playing.Single(v => v.Clip == SoundBank.Instance.CorrectAnswer).Volume, 3);
        Assert.Equal(0.8f, backend.Playing.Single(v => v.Clip == SoundBank.Instance.CountdownTick).Volume, 3);
    }

    [Fact]
    public void AnAdSaysItMuffledTheSoundAndNeverThatThePlayerSwitchedItOff()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        // Remembers the length of the log so that lines written during the start are left out of
        // the search.
        var lines = game.Log.Lines.Count;

        game.Find<SoundAudioSystem>().Muffle();
        game.Find<MusicAudioSystem>().Muffle();
        game.Find<SoundAudioSystem>().UnMuffle();
        game.Find<MusicAudioSystem>().UnMuffle();

        var said = game.Log.Lines.Skip(lines).ToList();
        Assert.Contains(said, l => l.Contains("Звук заглушен на время рекламы"));
        Assert.Contains(said, l => l.Contains("Музыка заглушена на время рекламы"));
        // The word stems also match longer forms such as "выключена", so the check covers the
        // sound and the music alike.
        Assert.DoesNotContain(said, l => l.Contains("выключен") || l.Contains(" включен"));
    }

    [Fact]
    public void TheFinishSoundsAsTheHeroCrossesAndTheFanfareWithTheWinCard()
    {
        var game = new GameHarness().StartInGameScene();
        game.StepSeconds(0.5f);
        var backend = (SilentAudioBackend)game.Engine.Audio.Backend;
        // Clears what was played during the start, so only sounds that follow WinGame count.
        backend.ClearRecord();

        game.Find<GameWinController>().WinGame();
        game.Step();
        Assert.Contains(backend.Played, p => p.ClipName == SoundBank.Instance.Finish.Name);
        Assert.DoesNotContain(backend.Played, p => p.ClipName == SoundBank.Instance.Win.Name);

        // The fanfare must be absent one frame after the win and present within three more seconds
        // of game time.
        game.StepSeconds(3f);
        Assert.Contains(backend.Played, p => p.ClipName == SoundBank.Instance.Win.Name);
    }
}
