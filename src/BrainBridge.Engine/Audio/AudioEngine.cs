using BrainBridge.Engine.Diagnostics;

namespace BrainBridge.Engine.Audio;

/// <summary>
/// The listener side of sound: a global volume (the game's sound switch sets it to 0) and a global pause (held
/// while an advertisement covers the game), over every voice that sources have started. It talks to the
/// backend on their behalf; when the device throws, it logs once and carries on silent rather than failing
/// the frame.
/// </summary>
public sealed class AudioEngine
{
    private readonly List<AudioVoice> voices = new();

    // Stopped voices, waiting to carry a later sound.
    private readonly Stack<AudioVoice> stoppedVoices = new();
    private readonly GameLog log;
    private float listenerVolume = 1f;
    private bool listenerPaused;
    private int nextVoiceId = 1;

    /// <param name="backend">The sound device; none gives a <see cref="SilentAudioBackend"/>.</param>
    public AudioEngine(IAudioBackend? backend, GameLog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        Backend = backend ?? new SilentAudioBackend();
    }

    /// <summary>The device in use; replaced by a silent one if the device fails.</summary>
    public IAudioBackend Backend { get; private set; }

    /// <summary>Scales every voice, 0..1; a change reaches voices already playing.</summary>
    public float ListenerVolume
    {
        get => listenerVolume;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == listenerVolume) return;
            listenerVolume = clamped;
            RefreshAll();
        }
    }

    /// <summary>
    /// Holds every voice whose source does not ignore the listener pause; held voices keep their place and carry
    /// on when the pause is lifted.
    /// </summary>
    public bool ListenerPaused
    {
        get => listenerPaused;
        set
        {
            if (value == listenerPaused) return;
            listenerPaused = value;
            RefreshAll();
        }
    }

    /// <summary>Voices playing or paused now, oldest first.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool loop, bool isOneShot, float volumeScale)
    {
        AudioVoice voice;
        if (stoppedVoices.Count > 0)
        {
            voice = stoppedVoices.Pop();
            voice.Reset(nextVoiceId++, clip, source, loop, isOneShot, volumeScale);
        }
        else voice = new AudioVoice(nextVoiceId++, clip, source, loop, isOneShot, volumeScale);
        voice.Volume = VolumeOf(voice);
        voice.Pitch = source.Pitch;
        voice.IsPaused = PausedOf(voice);
        voices.Add(voice);
        Call(static (backend, v) => backend.Play(v), voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        if (voice.IsStopped) return;
        voice.IsStopped = true;
        voices.Remove(voice);
        Call(static (backend, v) => backend.Stop(v), voice);
        stoppedVoices.Push(voice);
    }

    /// <summary>Brings the device in line after a source's volume, mute, pitch or pause changed.</summary>
    internal void Refresh(AudioVoice voice)
    {
        if (voice.IsStopped) return;
        var volume = VolumeOf(voice);
        if (volume != voice.Volume)
        {
            voice.Volume = volume;
            Call(static (backend, v, value) => backend.SetVolume(v, value), voice, volume);
        }
        var pitch = voice.Source.Pitch;
        if (pitch != voice.Pitch)
        {
            voice.Pitch = pitch;
            Call(static (backend, v, value) => backend.SetPitch(v, value), voice, pitch);
        }
        var paused = PausedOf(voice);
        if (paused != voice.IsPaused)
        {
            voice.IsPaused = paused;
            Call(static (backend, v, value) => backend.SetPaused(v, value), voice, paused);
        }
    }

    /// <summary>Whether the device has played a voice that does not loop to its end.</summary>
    internal bool HasFinished(AudioVoice voice)
    {
        if (voice.Clip.Fault is { } fault && !voice.FaultReported)
        {
            voice.FaultReported = true;
            log.Warning($"The sound '{voice.Clip.Name}' could not be made ({fault.GetType().Name}: {fault.Message}).");
        }
        try
        {
            return Backend.IsFinished(voice);
        }
        catch (Exception e)
        {
            FallBackToSilence(e);
            return Backend.IsFinished(voice);
        }
    }

    private float VolumeOf(AudioVoice voice)
    {
        var source = voice.Source;
        if (source.Mute) return 0f;
        return Math.Clamp(source.Volume * voice.VolumeScale, 0f, 1f) * listenerVolume;
    }

    private bool PausedOf(AudioVoice voice) =>
        voice.Source.IsPausedBySelf || (listenerPaused && !voice.Source.IgnoreListenerPause);

    private void RefreshAll()
    {
        for (var i = 0; i < voices.Count; i++) Refresh(voices[i]);
    }

    // The calls take the backend as an argument so they capture nothing: a sound is played many times a race.
    private void Call(Action<IAudioBackend, AudioVoice> call, AudioVoice voice)
    {
        try
        {
            call(Backend, voice);
        }
        catch (Exception e)
        {
            FallBackToSilence(e);
        }
    }

    private void Call<T>(Action<IAudioBackend, AudioVoice, T> call, AudioVoice voice, T value)
    {
        try
        {
            call(Backend, voice, value);
        }
        catch (Exception e)
        {
            FallBackToSilence(e);
        }
    }

    private void FallBackToSilence(Exception e)
    {
        log.Warning($"Sound device failed ({e.GetType().Name}: {e.Message}); the game carries on without sound.");
        Backend = new SilentAudioBackend();
    }
}
