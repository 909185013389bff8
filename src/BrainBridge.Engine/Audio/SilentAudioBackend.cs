namespace BrainBridge.Engine.Audio;

/// <summary>
/// A backend for runs without a sound device (tests, headless autoplay, a machine whose device failed): it
/// plays nothing and records what it was asked, so tests can assert which sounds a game flow produced.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly List<PlayedSound> played = new();
    private readonly List<string> stopped = new();
    private readonly List<AudioVoice> playing = new();

    /// <summary>Every start, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>Clip names of every voice stopped, oldest first (finished clips included).</summary>
    public IReadOnlyList<string> Stopped => stopped;

    /// <summary>Voices started and not yet stopped, with their current volume and pause state.</summary>
    public IReadOnlyList<AudioVoice> Playing => playing;

    public void Play(AudioVoice voice)
    {
        played.Add(new PlayedSound(voice.Clip.Name, voice.Volume, voice.Loop, voice.IsOneShot));
        playing.Add(voice);
    }

    public void Stop(AudioVoice voice)
    {
        stopped.Add(voice.Clip.Name);
        playing.Remove(voice);
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
    }

    public void SetPaused(AudioVoice voice, bool paused)
    {
    }

    /// <summary>Forgets what was recorded, for a test that checks one step of a flow.</summary>
    public void ClearRecord()
    {
        played.Clear();
        stopped.Clear();
    }
}
