namespace BrainBridge.Engine.Audio;

/// <summary>
/// A backend for runs without a sound device (tests, headless autoplay, a machine whose device failed): it
/// plays nothing and records what it was asked, so tests can assert which sounds a game flow produced. It "plays"
/// in step with the engine's clock: a voice has finished once its time has reached the clip's end.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    /// <summary>
    /// Starts and stops kept in the record; older ones are let go, so a long headless run (hundreds of levels)
    /// does not grow without end.
    /// </summary>
    public const int RecordLimit = 2000;

    // Room for the whole record from the start, so that recording a sound never grows a list mid-race.
    private readonly List<PlayedSound> played = new(RecordLimit);
    private readonly List<string> stopped = new(RecordLimit);
    private readonly List<AudioVoice> playing = new();

    /// <summary>Every start, oldest first (the latest <see cref="RecordLimit"/> of them).</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>Clip names of every voice stopped, oldest first (finished clips included; the latest
    /// <see cref="RecordLimit"/>).</summary>
    public IReadOnlyList<string> Stopped => stopped;

    /// <summary>Voices started and not yet stopped, with their current volume and pause state.</summary>
    public IReadOnlyList<AudioVoice> Playing => playing;

    public void Play(AudioVoice voice)
    {
        Keep(played, new PlayedSound(voice.Clip.Name, voice.Volume, voice.Loop, voice.IsOneShot));
        playing.Add(voice);
    }

    public void Stop(AudioVoice voice)
    {
        Keep(stopped, voice.Clip.Name);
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

    public bool IsFinished(AudioVoice voice) => !voice.Loop && voice.Time >= voice.Clip.Length;

    /// <summary>Forgets what was recorded, for a test that checks one step of a flow.</summary>
    public void ClearRecord()
    {
        played.Clear();
        stopped.Clear();
    }

    /// <summary>Past the limit the older half goes at once, so recording stays cheap.</summary>
    private static void Keep<T>(List<T> record, T entry)
    {
        if (record.Count >= RecordLimit) record.RemoveRange(0, RecordLimit / 2);
        record.Add(entry);
    }
}
