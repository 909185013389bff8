/*
 * Checks the start of the game in a harness that runs the engine frame by frame: how long the
 * preloader stays, and which services exist once the game scene opens. The tests compare what the
 * container resolves with the components found in the scene, and step time on only where the
 * behaviour needs it.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Presentation;
using BrainBridge.Race;
using BrainBridge.Scenes;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Core.Roots;

public class StartSequenceTests
{
    [Fact]
    public void TheGameSceneOpensAboutTwoSecondsAfterThePreloadersFirstFrame()
    {
        var game = new GameHarness().Start();
        Assert.Equal(SceneSettings.PreloaderSceneName, game.Engine.Scenes.ActiveScene!.Name);
        game.Step();
        // Measured after one step, so the wait counts from the preloader's first frame and not
        // from the start of the harness.
        var firstFrame = game.Engine.Time.Time;

        game.RunUntil(() => game.Engine.Scenes.ActiveScene!.Name == SceneSettings.GameSceneName, 5f, "the game scene");

        Assert.InRange(game.Engine.Time.Time - firstFrame, 1.95f, 2.1f);
    }

    [Fact]
    public void ServicesOnNewSceneObjectsExistBeforeAnyComponentOfTheSceneHasHadItsFirstFrame()
    {
        var game = new GameHarness().StartInGameScene();

        var menu = game.Find<MenuController>();
        Assert.False(menu.SceneObject.IsDestroyed);
        // The same instance must come from the scene and from the container; a second controller
        // would pass the check above.
        Assert.Same(menu, game.Resolve<MenuController>());
        // The level controller reads its stored numbers on its first frame, which has not come yet.
        Assert.Equal(0, game.Find<GameLevelController>().FakeCurrentLevel);
    }

    [Fact]
    public void TheMusicIdentifierGetsTheMusicPlayerAndTheUntaggedBindingTheSoundPlayer()
    {
        var game = new GameHarness().StartInGameScene();

        var sound = game.Resolve<IAudioSystem>();
        var music = game.Resolve<IAudioSystem>("music");

        Assert.IsType<SoundAudioSystem>(sound);
        Assert.IsType<MusicAudioSystem>(music);
        Assert.Same(game.Find<SoundAudioSystem>(), sound);
        // Half a second lets the main theme start before the backend's record of played clips is
        // read.
        game.StepSeconds(0.5f);
        var played = ((SilentAudioBackend)game.Engine.Audio.Backend).Played;
        Assert.Contains(played, p => p.ClipName == SoundBank.Instance.MainTheme.Name && p.Loop);
    }
}
