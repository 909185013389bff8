namespace BrainBridge.Engine.Audio;

/// <summary>
/// The sound device as the engine sees it; the desktop host implements it over its audio library. The engine
/// decides what plays, at what volume and whether it is paused; the backend makes the device follow, and says when
/// a voice that does not loop has played its last sample (a device starts a sound later than it is asked, so only
/// the device knows). Calls come on the game thread during a frame.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the voice from <see cref="AudioVoice.Time"/> at its volume, pitch and pause state.</summary>
    void Play(AudioVoice voice);

    /// <summary>Ends the voice for good; the engine has finished with it.</summary>
    void Stop(AudioVoice voice);

    void SetVolume(AudioVoice voice, float volume);

    void SetPitch(AudioVoice voice, float pitch);

    void SetPaused(AudioVoice voice, bool paused);

    /// <summary>True once a voice that does not loop has been played to its end; the engine then stops it.</summary>
    bool IsFinished(AudioVoice voice);
}
