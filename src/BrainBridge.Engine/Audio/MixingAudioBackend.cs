namespace BrainBridge.Engine.Audio;

/// <summary>
/// Mixes the engine's voices into one mono stream that a device pulls from its own thread (<see cref="Render"/>).
/// Every change of volume, a pause and a stop glide over <see cref="RampSeconds"/> of output samples, so no change
/// clicks, and they glide on the device's clock, so they work while game time is held. A voice that does not loop
/// finishes when its last sample has been mixed, not before.
/// </summary>
public sealed class MixingAudioBackend : IAudioBackend
{
    /// <summary>How long a change of volume takes from full to silence.</summary>
    public const float RampSeconds = 0.02f;

    /// <summary>Highest sample the mix sends to the device: just under -1 dBFS.</summary>
    public const float Ceiling = 0.88f;

    // Where the soft ceiling starts to bend the mix; below it the mix passes untouched.
    private const float Knee = 0.7f;

    private readonly object gate = new();
    private readonly List<MixedVoice> voices = new();
    private readonly Stack<MixedVoice> spare = new();
    private readonly float rampStep;

    public MixingAudioBackend(int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        SampleRate = sampleRate;
        rampStep = 1f / (RampSeconds * sampleRate);
    }

    public int SampleRate { get; }

    public void Play(AudioVoice voice)
    {
        voice.Clip.Prepare();
        lock (gate)
        {
            var mixed = spare.Count > 0 ? spare.Pop() : new MixedVoice();
            mixed.Id = voice.Id;
            mixed.Clip = voice.Clip;
            mixed.Position = voice.Time * voice.Clip.SampleRate;
            mixed.Loop = voice.Loop;
            mixed.Volume = voice.Volume;
            // A clip begun mid-way fades in; from its start it plays at once, its own attack intact.
            mixed.Gain = mixed.Position > 0 ? 0f : voice.Volume;
            mixed.Step = StepOf(voice.Clip, voice.Pitch);
            mixed.Paused = voice.IsPaused;
            mixed.Stopping = false;
            mixed.Finished = false;
            voices.Add(mixed);
        }
    }

    /// <summary>The voice fades out over the ramp and is then let go.</summary>
    public void Stop(AudioVoice voice)
    {
        lock (gate)
        {
            var mixed = Find(voice.Id);
            if (mixed is null) return;
            mixed.Id = 0;
            mixed.Stopping = true;
        }
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        lock (gate)
        {
            if (Find(voice.Id) is { } mixed) mixed.Volume = volume;
        }
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
        lock (gate)
        {
            if (Find(voice.Id) is { } mixed) mixed.Step = StepOf(mixed.Clip, pitch);
        }
    }

    public void SetPaused(AudioVoice voice, bool paused)
    {
        lock (gate)
        {
            if (Find(voice.Id) is { } mixed) mixed.Paused = paused;
        }
    }

    public bool IsFinished(AudioVoice voice)
    {
        lock (gate)
        {
            return Find(voice.Id) is not { } mixed || mixed.Finished || mixed.Clip.Fault is not null;
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next samples of the mix; called by the device.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var mixed = voices[i];
                if (!mixed.Finished && mixed.Clip.IsReady) Mix(mixed, output);
                if (mixed.Stopping && (mixed.Finished || mixed.Gain <= 0f || !mixed.Clip.IsReady))
                {
                    voices.RemoveAt(i);
                    mixed.Clip = null!;
                    spare.Push(mixed);
                }
            }
        }
        // Several loud voices at once bend under the ceiling rather than clip on the device.
        for (var i = 0; i < output.Length; i++)
        {
            var level = MathF.Abs(output[i]);
            if (level > Knee)
                output[i] = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((level - Knee) / (Ceiling - Knee)),
                    output[i]);
        }
    }

    private void Mix(MixedVoice mixed, Span<float> output)
    {
        var samples = mixed.Clip.Samples.Span;
        var length = samples.Length;
        var goal = mixed.Paused || mixed.Stopping ? 0f : mixed.Volume;
        if (length == 0)
        {
            mixed.Finished = !mixed.Loop;
            return;
        }
        for (var i = 0; i < output.Length; i++)
        {
            if (mixed.Gain < goal) mixed.Gain = MathF.Min(goal, mixed.Gain + rampStep);
            else if (mixed.Gain > goal) mixed.Gain = MathF.Max(goal, mixed.Gain - rampStep);
            // Held or faded out: the voice keeps its place.
            if (goal == 0f && mixed.Gain == 0f) return;
            var index = (int)mixed.Position;
            var fraction = (float)(mixed.Position - index);
            var next = index + 1 < length ? samples[index + 1] : mixed.Loop ? samples[0] : 0f;
            output[i] += mixed.Gain * (samples[index] + (next - samples[index]) * fraction);
            mixed.Position += mixed.Step;
            if (mixed.Position < length) continue;
            if (!mixed.Loop)
            {
                mixed.Finished = true;
                return;
            }
            mixed.Position %= length;
        }
    }

    private double StepOf(AudioClip clip, float pitch) => (double)clip.SampleRate / SampleRate * pitch;

    private MixedVoice? Find(int id)
    {
        if (id == 0) return null;
        for (var i = 0; i < voices.Count; i++)
            if (voices[i].Id == id) return voices[i];
        return null;
    }

    /// <summary>The mixer's own state of one voice; 0 as the id once the engine has let it go.</summary>
    private sealed class MixedVoice
    {
        public int Id;
        public AudioClip Clip = null!;
        public double Position;
        public double Step;
        public bool Loop;
        public float Volume;
        public float Gain;
        public bool Paused;
        public bool Stopping;
        public bool Finished;
    }
}
