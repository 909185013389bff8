using BrainBridge.Engine.Core;

namespace BrainBridge.Engine.Audio;

/// <summary>
/// A sound emitter on a scene object: one main clip (<see cref="Play"/>, for music) plus any number of
/// overlapping one-shots (<see cref="PlayOneShot"/>, for effects), each with its own volume. Time is counted in real
/// time in Update, so a game paused by a time scale of 0 still hears its button clicks; a clip that does not loop
/// ends when the device says it has played its last sample. Disabling the component or its object stops
/// everything it plays.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<AudioVoice> oneShots = new();
    private AudioVoice? main;
    private float volume = 1f;
    private float pitch = 1f;
    private bool mute;
    private bool ignoreListenerPause;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>0..1; a change reaches what is already playing.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshVoices();
        }
    }

    /// <summary>Playback rate: 2 plays twice as fast (and an octave up).</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value))
                throw new ArgumentOutOfRangeException(nameof(value), value, "Pitch must be a positive number.");
            pitch = value;
            RefreshVoices();
        }
    }

    /// <summary>Whether the main clip starts over at its end; read when <see cref="Play"/> is called.</summary>
    public bool Loop { get; set; }

    /// <summary>Keeps this source audible while the listener is paused (interface clicks during an ad).</summary>
    public bool IgnoreListenerPause
    {
        get => ignoreListenerPause;
        set
        {
            ignoreListenerPause = value;
            RefreshVoices();
        }
    }

    /// <summary>Silences the source without stopping it: clips run on and are heard again on unmute.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            RefreshVoices();
        }
    }

    /// <summary>True while the main clip or a one-shot is running and the source is not paused.</summary>
    public bool IsPlaying => !IsPausedBySelf && (main is not null || oneShots.Count > 0);

    /// <summary>Seconds into the main clip; 0 when none plays.</summary>
    public float Time => main?.Time ?? 0f;

    internal bool IsPausedBySelf { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from the beginning, replacing the main clip; one-shots carry on.</summary>
    public void Play()
    {
        if (Clip is null) throw new InvalidOperationException($"AudioSource on '{Name}' has no clip to play.");
        if (!CanPlay(Clip)) return;
        StopMain();
        IsPausedBySelf = false;
        RefreshVoices();
        main = Engine.Audio.Start(this, Clip, Loop, false, 1f);
    }

    /// <summary>Plays a clip once over whatever plays already, at this source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!CanPlay(clip)) return;
        oneShots.Add(Engine.Audio.Start(this, clip, false, true, Math.Max(0f, volumeScale)));
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        for (var i = oneShots.Count - 1; i >= 0; i--) Engine.Audio.Stop(oneShots[i]);
        oneShots.Clear();
        IsPausedBySelf = false;
    }

    /// <summary>Holds everything this source plays where it is; <see cref="UnPause"/> carries on from there.</summary>
    public void Pause()
    {
        if (IsPausedBySelf) return;
        IsPausedBySelf = true;
        RefreshVoices();
    }

    public void UnPause()
    {
        if (!IsPausedBySelf) return;
        IsPausedBySelf = false;
        RefreshVoices();
    }

    /// <summary>Counts real time for every voice that is not held; ends the ones the device has finished.</summary>
    protected internal override void Update()
    {
        var dt = Engine.Time.UnscaledDeltaTime;
        if (main is not null && !Advance(main, dt)) StopMain();
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (Advance(oneShots[i], dt)) continue;
            Engine.Audio.Stop(oneShots[i]);
            oneShots.RemoveAt(i);
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>Moves a voice on; false once the device has played a clip that does not loop to its end.</summary>
    private bool Advance(AudioVoice voice, float dt)
    {
        if (voice.IsPaused) return true;
        var length = voice.Clip.Length;
        var time = voice.Time + MathF.Max(0f, dt) * voice.Pitch;
        if (voice.Loop) voice.Time = length > 0f ? time % length : 0f;
        else voice.Time = MathF.Min(time, length);
        return voice.Loop || !Engine.Audio.HasFinished(voice);
    }

    /// <summary>A source switched off cannot start sounds; it says so rather than failing the caller.</summary>
    private bool CanPlay(AudioClip clip)
    {
        if (IsActiveAndEnabled) return true;
        Engine.Log.Warning($"'{clip.Name}' not played: the audio source on '{Name}' is disabled or inactive.");
        return false;
    }

    private void StopMain()
    {
        if (main is null) return;
        Engine.Audio.Stop(main);
        main = null;
    }

    private void RefreshVoices()
    {
        if (main is not null) Engine.Audio.Refresh(main);
        for (var i = 0; i < oneShots.Count; i++) Engine.Audio.Refresh(oneShots[i]);
    }
}
