using BrainBridge.Engine.Audio;
using BrainBridge.Race;

namespace BrainBridge.Scenes;

/// <summary>
/// Every sound of the game, each synthesised the first time it is played (once, for every engine of the process), so
/// a run without a sound device computes none of them.
/// </summary>
public sealed class SoundBank
{
    private static readonly Lazy<SoundBank> Shared = new(() => new SoundBank());

    /// <summary>Loudest moment of an effect against the music's loudest moment; quiet ticks sit lower.</summary>
    public const float EffectLevel = 1.25f;

    public const float SoftEffectLevel = 0.9f;

    private readonly Dictionary<string, AudioClip> byName;
    private readonly Lazy<float> musicPeak;

    private SoundBank()
    {
        MainTheme = Compose("main_theme", 9.6f, AddTheme);
        // Effects are levelled against the music as it plays, so none stands out more than a little above it.
        musicPeak = new Lazy<float>(
            () => SoundSynth.PeakLoudness(MainTheme.Samples.Span, SceneSettings.MusicSourceVolume));
        Click = Make("click", 0.08f, b => SoundSynth.AddTone(b, 0, 0.08f, SoundSynth.Note(15), 0.5f, 40f),
            SoftEffectLevel);
        ShowQuestion = Make("show_question", 0.35f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.18f, SoundSynth.Note(3), 0.4f);
            SoundSynth.AddTone(b, 0.12f, 0.22f, SoundSynth.Note(10), 0.4f);
        });
        CorrectAnswer = Make("correct", 0.6f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.2f, SoundSynth.Note(3), 0.45f);
            SoundSynth.AddTone(b, 0.1f, 0.2f, SoundSynth.Note(7), 0.45f);
            SoundSynth.AddTone(b, 0.2f, 0.4f, SoundSynth.Note(10), 0.5f, 4f);
        });
        WrongAnswer = Make("wrong", 0.6f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.3f, SoundSynth.Note(-5), 0.5f, 3f, 0.6f);
            SoundSynth.AddTone(b, 0.22f, 0.38f, SoundSynth.Note(-9), 0.5f, 3f, 0.6f);
        });
        FreezeTimer = Make("freeze", 0.7f, b => SoundSynth.AddSweep(b, 0f, 0.7f, 2400f, 600f, 0.35f));
        Shield = Make("shield", 0.6f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.5f, 300f, 900f, 0.3f);
            SoundSynth.AddTone(b, 0.3f, 0.3f, SoundSynth.Note(15), 0.3f);
        });
        Win = Make("win", 1.4f, b =>
        {
            int[] melody = { 3, 7, 10, 15, 10, 15 };
            for (var i = 0; i < melody.Length; i++)
                SoundSynth.AddTone(b, i * 0.14f, 0.5f, SoundSynth.Note(melody[i]), 0.4f, 3f);
        });
        Loose = Make("lose", 1.2f, b =>
        {
            int[] melody = { 3, 1, -2, -6 };
            for (var i = 0; i < melody.Length; i++)
                SoundSynth.AddTone(b, i * 0.22f, 0.5f, SoundSynth.Note(melody[i]), 0.45f, 2.5f, 0.5f);
        });
        NewLeage = Make("new_league", 1.2f, b =>
        {
            int[] melody = { 10, 14, 17, 22 };
            for (var i = 0; i < melody.Length; i++)
                SoundSynth.AddTone(b, i * 0.1f, 0.8f, SoundSynth.Note(melody[i]), 0.35f, 2f);
        });
        CountdownTick = Make("countdown_tick", 0.2f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.18f, SoundSynth.Note(10), 0.4f, 18f, 0.2f);
            SoundSynth.AddNoise(b, 0f, 0.02f, 0.15f, 60f, 0.3f, 11);
        }, SoftEffectLevel);
        CountdownGo = Make("countdown_go", 0.8f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.15f, 500f, 1200f, 0.15f);
            foreach (var note in new[] { 15, 19, 22 })
                SoundSynth.AddTone(b, 0.08f, 0.7f, SoundSynth.Note(note), 0.22f, 3f);
        });
        FallSplash = Make("fall_splash", 0.9f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.35f, 520f, 120f, 0.3f);
            SoundSynth.AddNoise(b, 0.05f, 0.8f, 0.7f, 5f, 0.85f, 7);
        });
        Finish = Make("finish", 1f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.9f, SoundSynth.Note(22), 0.3f, 4f, 0.5f);
            SoundSynth.AddTone(b, 0.12f, 0.85f, SoundSynth.Note(27), 0.3f, 4f, 0.5f);
        });
        SpeedUp = Make("speed_up", 0.55f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.4f, 300f, 1400f, 0.3f);
            SoundSynth.AddTone(b, 0.35f, 0.2f, SoundSynth.Note(19), 0.25f, 10f);
        });
        SlowDown = Make("slow_down", 0.75f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.45f, 1000f, 220f, 0.3f);
            SoundSynth.AddTone(b, 0.4f, 0.35f, SoundSynth.Note(-14), 0.3f, 4f);
        });
        Effects = new[]
        {
            Click, ShowQuestion, CorrectAnswer, WrongAnswer, FreezeTimer, Shield, Win, Loose, NewLeage, CountdownTick,
            CountdownGo, FallSplash, Finish, SpeedUp, SlowDown,
        };
        byName = Effects.Append(MainTheme).ToDictionary(c => c.Name);
    }

    public static SoundBank Instance => Shared.Value;

    /// <summary>Every effect, for screens that look one up by name.</summary>
    public IReadOnlyList<AudioClip> Effects { get; }

    /// <summary>Names of every clip, effects and music.</summary>
    public IEnumerable<string> Names => byName.Keys;

    public AudioClip Click { get; }

    public AudioClip ShowQuestion { get; }

    public AudioClip CorrectAnswer { get; }

    public AudioClip WrongAnswer { get; }

    /// <summary>The freeze spell and the frozen countdown.</summary>
    public AudioClip FreezeTimer { get; }

    /// <summary>The shield spell and the fall protection.</summary>
    public AudioClip Shield { get; }

    public AudioClip Win { get; }

    public AudioClip Loose { get; }

    public AudioClip NewLeage { get; }

    /// <summary>Each number of the start countdown.</summary>
    public AudioClip CountdownTick { get; }

    /// <summary>The "GO!" that ends the start countdown.</summary>
    public AudioClip CountdownGo { get; }

    /// <summary>A runner dropping into the water.</summary>
    public AudioClip FallSplash { get; }

    /// <summary>A runner crossing the finish line.</summary>
    public AudioClip Finish { get; }

    /// <summary>The speed-up spell.</summary>
    public AudioClip SpeedUp { get; }

    /// <summary>The slow-down spell.</summary>
    public AudioClip SlowDown { get; }

    public AudioClip MainTheme { get; }

    /// <summary>The clip of that name; an unknown name is a mistake in the caller and says so.</summary>
    public AudioClip Get(string name) => byName.TryGetValue(name, out var clip)
        ? clip
        : throw new KeyNotFoundException($"There is no sound named \"{name}\"; known: {string.Join(", ", Names)}.");
    private static AudioClip Compose(string name, float seconds, Action<float[]> compose)
    {
        var count = (int)(seconds * SoundSynth.SampleRate);
        return AudioClip.Synthesized(name, count, () =>
        {
            var buffer = new float[count];
            compose(buffer);
            return SoundSynth.Soften(buffer);
        }, SoundSynth.SampleRate);
    }

    /// <summary>An effect, scaled so its loudest moment is <paramref name="level"/> times the music's.</summary>
    private AudioClip Make(string name, float seconds, Action<float[]> compose, float level = EffectLevel)
    {
        var count = (int)(seconds * SoundSynth.SampleRate);
        return AudioClip.Synthesized(name, count, () =>
        {
            var buffer = new float[count];
            compose(buffer);
            SoundSynth.Soften(buffer);
            var gain = musicPeak.Value * level / SoundSynth.PeakLoudness(buffer);
            for (var i = 0; i < buffer.Length; i++) buffer[i] *= gain;
            return buffer;
        }, SoundSynth.SampleRate);
    }

    /// <summary>A light, bouncy loop: four chords of arpeggios over a plucked bass, 100 beats a minute.</summary>
    private static void AddTheme(float[] b)
    {
        const float beat = 0.3f;
        int[][] chords = { new[] { 3, 7, 10 }, new[] { -2, 2, 5 }, new[] { 0, 3, 7 }, new[] { -4, 0, 3 } };
        for (var bar = 0; bar < 8; bar++)
        {
            var chord = chords[bar % 4];
            var barStart = bar * 4 * beat;
            SoundSynth.AddTone(b, barStart, beat * 2, SoundSynth.Note(chord[0] - 24), 0.35f, 3f, 0.5f);
            SoundSynth.AddTone(b, barStart + 2 * beat, beat * 2, SoundSynth.Note(chord[0] - 17), 0.3f, 3f, 0.5f);
            for (var step = 0; step < 8; step++)
            {
                var note = chord[step % 3] + (step >= 4 ? 12 : 0);
                SoundSynth.AddTone(b, barStart + step * beat / 2, beat, SoundSynth.Note(note), 0.12f, 7f);
            }
        }
    }
}
