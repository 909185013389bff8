/*
 * Waits for GameLevelController to report a finished load, then asks the music system for the
 * looping theme; a flag makes later loads do nothing.
 */
using BrainBridge.Core;
using BrainBridge.Engine.Audio;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Injection;
using BrainBridge.Race;

namespace BrainBridge.Services;

/// <summary>Starts the background track at the scene's first finished level load, and never again.</summary>
public sealed class BGMusicSwitcher : Behaviour
{
    [Inject(Id = "music")] private IAudioSystem musicAudioSystem = null!;
    [Inject] private GameLevelController gameLevelController = null!;

    public bool gameIsLoaded;
    public AudioClip mainBgTheme = null!;

    protected override void Start()
    {
        Subscribe(() => gameLevelController.OnLoadFinished += LevelLoadFinished,
            () => gameLevelController.OnLoadFinished -= LevelLoadFinished);
    }

    private void LevelLoadFinished()
    {
        // The flag is set even if the player is muted, because MusicAudioSystem keeps the
        // requested track and starts it on unmute.
        if (gameIsLoaded) return;
        musicAudioSystem.PlayBgMusic(mainBgTheme, 0.55f, true, false);
        gameIsLoaded = true;
    }
}
