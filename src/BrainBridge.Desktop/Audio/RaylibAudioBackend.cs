using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BrainBridge.Engine.Audio;
using Raylib_cs;

namespace BrainBridge.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through one Raylib audio stream fed by our own mixer: the device pulls samples from
/// its own thread, so a one-shot ends when its last sample has gone to the device, loops wrap sample-exactly, and
/// every volume change glides instead of stepping (Raylib's own sounds change volume in one sample).
/// </summary>
internal sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private const int OutputRate = 44100;

    // The device thread finds the mixer here: its callback cannot carry state of ours.
    private static MixingAudioBackend? playing;

    // What broke the mix on the device thread; the next call of the game thread reports it.
    private static Exception? failure;

    private readonly MixingAudioBackend mixer = new(OutputRate);
    private readonly AudioStream stream;

    public RaylibAudioBackend()
    {
        stream = Raylib.LoadAudioStream(OutputRate, 32, 1);
        playing = mixer;
        Raylib.SetAudioStreamCallback(stream, &FillFromMixer);
        Raylib.PlayAudioStream(stream);
    }

    public void Play(AudioVoice voice)
    {
        ThrowIfMixFailed();
        mixer.Play(voice);
    }

    public void Stop(AudioVoice voice) => mixer.Stop(voice);

    public void SetVolume(AudioVoice voice, float volume) => mixer.SetVolume(voice, volume);

    public void SetPitch(AudioVoice voice, float pitch) => mixer.SetPitch(voice, pitch);

    public void SetPaused(AudioVoice voice, bool paused) => mixer.SetPaused(voice, paused);

    public bool IsFinished(AudioVoice voice)
    {
        ThrowIfMixFailed();
        return mixer.IsFinished(voice);
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        playing = null;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void FillFromMixer(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (playing is { } mixer) mixer.Render(output);
            else output.Clear();
        }
        catch (Exception e)
        {
            // An exception must not cross into the device's thread: the mix goes silent and the game is told.
            failure = e;
            playing = null;
            output.Clear();
        }
    }

    private static void ThrowIfMixFailed()
    {
        if (failure is { } e) throw new InvalidOperationException($"the sound mix failed: {e.Message}", e);
    }
}
