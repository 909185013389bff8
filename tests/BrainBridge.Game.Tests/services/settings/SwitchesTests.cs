/*
 * Follows the sound, music and vibration switches from a tap to its effects: the stored
 * preference, the muted system, the on and off marks, and the state found at the next start. Some
 * tests call Click on the switch itself, others tap its button through the game's UI, which also
 * proves that the button is reachable and wired. A second harness opened on the first one's data
 * folder plays the part of a restart.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Scenes;
using BrainBridge.Sdk;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Services.Settings;

public class SwitchesTests
{
    [Fact]
    public void Switched_off_sound_music_and_vibration_stay_off_after_a_restart_and_silence_the_game()
    {
        var first = new GameHarness().StartInGameScene();
        first.Step();
        first.Find<SoundSwitchButton>().Click();
        first.Find<MusicSwitchButton>().Click();
        first.Find<VibroSwitchButton>().Click();

        // The data folder is all that the two runs share, so the states seen below must have been
        // stored by the clicks. The test itself makes no call to save them.
        var game = new GameHarness(first.DataDirectory).StartInGameScene();
        var level = game.Find<GameLevelController>();
        game.RunUntil(() => game.Find<MenuView>().visual.ActiveSelf, 5f, "the menu");
        var sound = game.Find<SoundAudioSystem>();
        var music = game.Find<MusicAudioSystem>();
        Assert.False(game.Find<SoundSwitchButton>().IsEnabled());
        Assert.True(sound.isMuted && music.isMuted);
        Assert.Equal(0f, music.bgMusicAudioSource.Volume);
        var vibration = (TapticVibrationSystem)game.Resolve<IVibrationSystem>();
        Assert.False(vibration.IsOn);
        vibration.HardVibrate();
        // The list has not been cleared since the start, so it also shows that applying the stored
        // "off" gave no pulse.
        Assert.Empty(vibration.Pulses);

        sound.PlaySound(SoundBank.Instance.CorrectAnswer, 1f, false, false);
        game.Step();
        var backend = (SilentAudioBackend)game.Engine.Audio.Backend;
        Assert.DoesNotContain(backend.Played, p => p.ClipName == SoundBank.Instance.CorrectAnswer.Name);
        // The music asked for while silent starts once the player switches the music back on.
        Assert.DoesNotContain(backend.Played, p => p.ClipName == SoundBank.Instance.MainTheme.Name);
        // The sound is switched on first and alone, to show that this leaves the music muted.
        game.Find<SoundSwitchButton>().Click();
        game.Step();
        Assert.False(sound.isMuted);
        Assert.True(music.isMuted);
        game.Find<MusicSwitchButton>().Click();
        game.Step();
        // Single demands that the theme was started exactly once in this run, neither lost while
        // muted nor started twice by the switch.
        Assert.Single(backend.Played, p => p.ClipName == SoundBank.Instance.MainTheme.Name);
        Assert.Equal(SceneSettings.MusicSourceVolume, music.bgMusicAudioSource.Volume, 3);
        Assert.Equal(1, level.FakeCurrentLevel);
        TestFolders.Remove(game.DataDirectory);
    }

    /// <summary>
    /// With the sound stored as off, for example, the music starts muted; one tap on its own switch
    /// unmutes it, hides the off mark and stores 1, while the sound stays muted.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_has_its_own_switch_in_the_settings_and_starts_as_the_sound_was(bool soundWasOn)
    {
        var game = new GameHarness();
        // Only the sound's key is written, and before the start, so the music finds no value of
        // its own and has to take over the sound's.
        game.Engine.Preferences.SetInt(SoundSwitchButton.SoundEnableStatusKey, soundWasOn ? 1 : 0);
        game.StartInGameScene();
        var menu = game.Find<MenuView>();
        game.RunUntil(() => menu.visual.ActiveSelf, 5f, "the menu");
        game.StepSeconds(1.2f);
        var music = game.Find<MusicAudioSystem>();
        var sound = game.Find<SoundAudioSystem>();
        Assert.Equal(!soundWasOn, music.isMuted);

        game.Click(menu.settingsBtn);
        var musicSwitch = game.Find<MusicSwitchButton>();
        Assert.True(musicSwitch.button!.IsReachable());
        game.Click(musicSwitch.button);

        Assert.Equal(soundWasOn, music.isMuted);
        Assert.Equal(!soundWasOn, sound.isMuted);
        Assert.Equal(soundWasOn, musicSwitch.offState!.ActiveSelf);
        // The default of -1 tells a key that was never stored from a stored 0.
        Assert.Equal(soundWasOn ? 0 : 1, game.Engine.Preferences.GetInt(MusicSwitchButton.MusicEnableStatusKey, -1));
    }

    [Fact]
    public void Switching_vibration_on_by_a_tap_gives_exactly_one_light_pulse_and_two_taps_change_nothing()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        var vibration = (TapticVibrationSystem)game.Resolve<IVibrationSystem>();
        // On start the stored "on" is applied, and the plug-in was on from the program's start: one pulse.
        Assert.Equal(new[] { "light" }, vibration.Pulses);
        // Drops the pulse given at the start, so the lists below hold only what the taps cause.
        vibration.ClearPulses();
        var vibro = game.Find<VibroSwitchButton>();

        // Switching off must be silent, while switching on answers with one light pulse. After
        // both taps the switch, the vibration system and the stored value are on again.
        vibro.Click();
        Assert.Empty(vibration.Pulses);
        vibro.Click();
        Assert.Equal(new[] { "light" }, vibration.Pulses);
        Assert.True(vibro.IsEnabled() && vibration.IsOn);
        Assert.Equal(1, game.Engine.Preferences.GetInt(VibroSwitchButton.VibroEnableStatusKey, -1));
        TestFolders.Remove(game.DataDirectory);
    }

    [Fact]
    public void The_settings_screen_attaches_its_button_and_marks_and_they_follow_the_switch()
    {
        var game = new GameHarness().StartInGameScene();
        game.Step();
        // The test builds its own canvas, button and marks, so it checks Attach without depending
        // on the layout of the real settings screen.
        var canvas = Ui.Canvas(game.Engine, "SettingsProbe", 150);
        var button = Ui.Button(canvas.Transform, "SoundBtn", "Звук", Theme.Primary, new Vector2(300f, 120f));
        var on = Ui.Group(canvas.Transform, "On").SceneObject;
        var off = Ui.Group(canvas.Transform, "Off").SceneObject;
        var sound = game.Find<SoundSwitchButton>();

        sound.Attach(button, on, off);
        // No frame is stepped after Attach, so it must set the marks to the current state itself
        // rather than wait for the next tap.
        Assert.True(on.ActiveSelf && !off.ActiveSelf);
        game.Click(button);
        Assert.False(sound.IsEnabled());
        Assert.True(!on.ActiveSelf && off.ActiveSelf);
        Assert.True(game.Find<SoundAudioSystem>().isMuted);
        // The sound's switch must leave the music alone, although the music can take its first
        // state from the sound.
        Assert.False(game.Find<MusicAudioSystem>().isMuted);
        // The second tap must undo the first in all three places: the switch, its marks and the
        // audio system.
        game.Click(button);
        Assert.True(sound.IsEnabled() && on.ActiveSelf);
        Assert.False(game.Find<SoundAudioSystem>().isMuted);
        TestFolders.Remove(game.DataDirectory);
    }
}
