/*
 * Keeps two tables: the uploaded sound of each clip, and the alias of each voice under the voice's
 * id. Play fills both, and the setters and Stop find the alias by id and do nothing for an unknown
 * one. A voice that ends by itself stays in the table until Stop or Dispose, so its alias is held
 * until then. Update has to be called regularly for looping voices to go on.
 */
using System.Runtime.InteropServices;
using BrainBridge.Engine.Audio;
using Raylib_cs;

namespace BrainBridge.Desktop.Audio;

/// <summary>
/// Plays the engine's voices on Raylib's audio device. Each clip is uploaded once; every voice plays an alias of
/// it, so one-shots can overlap. Looping voices are restarted when the device reports them finished.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> clips = new();
    private readonly Dictionary<int, (Sound Alias, AudioVoice Voice)> voices = new();
    private readonly List<int> finished = new();

    public void Play(AudioVoice voice)
    {
        // The alias shares the clip's sample data but has its own volume, pitch and position.
        var alias = Raylib.LoadSoundAlias(SoundOf(voice.Clip));
        Raylib.SetSoundVolume(alias, voice.Volume);
        Raylib.SetSoundPitch(alias, voice.Pitch);
        Raylib.PlaySound(alias);
        // Starting first and then pausing lets a later SetPaused(false) resume the voice from
        // here.
        if (voice.IsPaused) Raylib.PauseSound(alias);
        voices[voice.Id] = (alias, voice);
    }

    public void Stop(AudioVoice voice)
    {
        if (!voices.Remove(voice.Id, out var entry)) return;
        Raylib.StopSound(entry.Alias);
        Raylib.UnloadSoundAlias(entry.Alias);
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        if (voices.TryGetValue(voice.Id, out var entry)) Raylib.SetSoundVolume(entry.Alias, volume);
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
        if (voices.TryGetValue(voice.Id, out var entry)) Raylib.SetSoundPitch(entry.Alias, pitch);
    }

    public void SetPaused(AudioVoice voice, bool paused)
    {
        if (!voices.TryGetValue(voice.Id, out var entry)) return;
        if (paused) Raylib.PauseSound(entry.Alias);
        else Raylib.ResumeSound(entry.Alias);
    }

    /// <summary>Once a frame: restarts looping voices that reached their end.</summary>
    public void Update()
    {
        finished.Clear();
        // A paused sound also reports that it is not playing, so without the IsPaused test a
        // paused loop would start again.
        foreach (var (id, entry) in voices)
            if (entry.Voice.Loop && !entry.Voice.IsPaused && !Raylib.IsSoundPlaying(entry.Alias)) finished.Add(id);
        foreach (var id in finished) Raylib.PlaySound(voices[id].Alias);
    }

    public void Dispose()
    {
        // Aliases go first because they point into the sample data that UnloadSound frees.
        foreach (var (_, entry) in voices) Raylib.UnloadSoundAlias(entry.Alias);
        voices.Clear();
        foreach (var sound in clips.Values) Raylib.UnloadSound(sound);
        clips.Clear();
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples.Span;
        var data = (float*)NativeMemory.Alloc((nuint)(samples.Length * sizeof(float)));
        samples.CopyTo(new Span<float>(data, samples.Length));
        // The samples are 32-bit floats in one channel, so the sample count equals the frame
        // count: 22,050 samples at 44,100 per second last half a second.
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 32,
            Channels = 1,
            Data = data,
        };
        sound = Raylib.LoadSoundFromWave(wave);
        // LoadSoundFromWave has converted the samples into a buffer of its own, so the temporary
        // copy can go at once.
        NativeMemory.Free(data);
        clips[clip] = sound;
        return sound;
    }
}
