using BrainBridge.Engine.Audio;

namespace BrainBridge.Scenes;

/// <summary>
/// Every sound of the game, each synthesised the first time it is played (once, for every engine of the process), so
/// a run without a sound device computes none of them. Each effect is levelled by its loudest 400 ms as a listener
/// hears it (K-weighted), so none jumps out of the mix; the music sits below them.
/// </summary>
public sealed class SoundBank
{
    /// <summary>Loudest 400 ms of a full-level effect, in LUFS.</summary>
    public const double EffectLoudness = -13.0;

    /// <summary>Loudest 400 ms of an interface click or tick, which come often and sit lower.</summary>
    public const double SoftEffectLoudness = -22.0;

    private static readonly Lazy<SoundBank> Shared = new(() => new SoundBank());

    private readonly Dictionary<string, AudioClip> byName;

    private SoundBank()
    {
        MainTheme = ThemeComposer.Theme("main_theme");
        Click = Make("click", 0.06f, b =>
        {
            SoundSynth.AddNoise(b, 0f, 0.05f, 1f, 90f, 2300f, 1800f, 3, 0.001f);
            SoundSynth.AddTone(b, 0f, 0.04f, 1950f, 0.25f, 80f, 0f);
        }, SoftEffectLoudness);
        // Question, right and wrong come every few seconds: a hollow rising pair, a bright climbing chime, a low buzz
        // that falls.
        ShowQuestion = Make("show_question", 0.45f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.2f, SoundSynth.Note(0), 0.5f, 9f, 0f);
            SoundSynth.AddTone(b, 0f, 0.08f, SoundSynth.Note(0) * 4f, 0.1f, 40f, 0f);
            SoundSynth.AddTone(b, 0.13f, 0.32f, SoundSynth.Note(7), 0.5f, 7f, 0f);
            SoundSynth.AddTone(b, 0.13f, 0.08f, SoundSynth.Note(7) * 4f, 0.1f, 40f, 0f);
        });
        CorrectAnswer = Make("correct", 0.7f, b =>
        {
            SoundSynth.AddBell(b, 0f, 0.35f, SoundSynth.Note(19), 0.4f, 5f);
            SoundSynth.AddBell(b, 0.07f, 0.35f, SoundSynth.Note(23), 0.4f, 5f);
            SoundSynth.AddBell(b, 0.14f, 0.56f, SoundSynth.Note(26), 0.45f, 3f);
        });
        WrongAnswer = Make("wrong", 0.55f, b =>
        {
            SoundSynth.AddRich(b, 0f, 0.22f, SoundSynth.Note(-22), 0.35f, 2f, 15, oddOnly: true);
            SoundSynth.AddRich(b, 0.2f, 0.35f, SoundSynth.Note(-26), 0.35f, 3f, 15, oddOnly: true);
        });
        // Ice: glassy inharmonic tinkles over a fine high crackle.
        FreezeTimer = Make("freeze", 0.9f, b =>
        {
            float[] glass = { 3300f, 4400f, 3800f, 5200f, 3550f, 4800f, 6000f };
            for (var i = 0; i < glass.Length; i++) SoundSynth.AddBell(b, i * 0.075f, 0.45f, glass[i], 0.25f, 6f);
            SoundSynth.AddNoise(b, 0f, 0.85f, 0.3f, 3f, 8500f, 7500f, 5, 0.02f);
        });
        Shield = Make("shield", 0.75f, b =>
        {
            SoundSynth.AddRich(b, 0f, 0.75f, SoundSynth.Note(-9), 0.3f, 1.5f, 4, vibrato: 0.12f, attack: 0.15f);
            SoundSynth.AddRich(b, 0.05f, 0.7f, SoundSynth.Note(-2), 0.22f, 1.5f, 4, vibrato: 0.12f, attack: 0.15f);
            SoundSynth.AddSweep(b, 0f, 0.6f, 180f, 420f, 0.15f);
        });
        Win = Make("win", 1.5f, b =>
        {
            int[] fanfare = { -7, -2, 2 };
            for (var i = 0; i < fanfare.Length; i++)
                SoundSynth.AddRich(b, i * 0.13f, 0.2f, SoundSynth.Note(fanfare[i]), 0.25f, 3f, 8);
            SoundSynth.AddRich(b, 0.39f, 1.1f, SoundSynth.Note(5), 0.25f, 1.5f, 8, vibrato: 0.08f);
            SoundSynth.AddRich(b, 0.39f, 1.1f, SoundSynth.Note(-2), 0.18f, 1.5f, 8);
        });
        Loose = Make("lose", 1.3f, b =>
        {
            int[] melody = { -11, -12, -13 };
            for (var i = 0; i < melody.Length; i++)
                SoundSynth.AddRich(b, i * 0.28f, 0.3f, SoundSynth.Note(melody[i]), 0.3f, 1.5f, 6);
            SoundSynth.AddRich(b, 0.84f, 0.46f, SoundSynth.Note(-14), 0.3f, 2f, 6, vibrato: 0.35f);
        });
        NewLeage = Make("new_league", 1.4f, b =>
        {
            int[] melody = { 3, 7, 10, 15 };
            for (var i = 0; i < melody.Length; i++)
                SoundSynth.AddBell(b, i * 0.12f, 1.4f - i * 0.12f, SoundSynth.Note(melody[i]), 0.35f, 2.2f);
        });
        CountdownTick = Make("countdown_tick", 0.16f, b =>
        {
            SoundSynth.AddTone(b, 0f, 0.15f, 1180f, 0.6f, 35f, 0f);
            SoundSynth.AddTone(b, 0f, 0.05f, 2650f, 0.2f, 70f, 0f);
        }, SoftEffectLoudness);
        CountdownGo = Make("countdown_go", 0.8f, b =>
        {
            SoundSynth.AddNoise(b, 0f, 0.3f, 0.5f, 6f, 1200f, 4000f, 9, 0.1f);
            foreach (var note in new[] { 5, 9, 12 })
                SoundSynth.AddRich(b, 0.08f, 0.72f, SoundSynth.Note(note), 0.15f, 3f, 5);
        });
        // Water: a broad splash of noise that settles, with bubbles rising through it.
        FallSplash = Make("fall_splash", 1f, b =>
        {
            SoundSynth.AddNoise(b, 0f, 0.12f, 0.6f, 8f, 300f, 1200f, 7, 0.003f);
            SoundSynth.AddNoise(b, 0.03f, 0.9f, 0.8f, 4f, 1500f, 700f, 8, 0.01f);
            SoundSynth.AddBubbles(b, 0.1f, 0.75f, 14, 400f, 1200f, 0.25f, 4);
        });
        Finish = Make("finish", 0.9f, b =>
        {
            // A referee's whistle: a trilled high tone.
            SoundSynth.AddRich(b, 0f, 0.9f, 2450f, 0.35f, 1.5f, 2, vibrato: 0.6f, attack: 0.02f);
            SoundSynth.AddNoise(b, 0f, 0.9f, 0.15f, 1.5f, 2450f, 2450f, 6, 0.02f);
        });
        SpeedUp = Make("speed_up", 0.55f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.45f, 400f, 1800f, 0.3f);
            SoundSynth.AddNoise(b, 0f, 0.55f, 0.4f, 2f, 800f, 5000f, 12, 0.2f);
        });
        SlowDown = Make("slow_down", 0.75f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.55f, 900f, 160f, 0.3f);
            SoundSynth.AddRich(b, 0.45f, 0.3f, SoundSynth.Note(-29), 0.3f, 4f, 5);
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

    /// <summary>The hero crossing the finish line.</summary>
    public AudioClip Finish { get; }

    /// <summary>The speed-up spell.</summary>
    public AudioClip SpeedUp { get; }

    /// <summary>The slow-down spell.</summary>
    public AudioClip SlowDown { get; }

    /// <summary>The background track: over a minute before it repeats, and its end runs on into its start.</summary>
    public AudioClip MainTheme { get; }

    /// <summary>The clip of that name; an unknown name is a mistake in the caller and says so.</summary>
    public AudioClip Get(string name) => byName.TryGetValue(name, out var clip)
        ? clip
        : throw new KeyNotFoundException($"There is no sound named \"{name}\"; known: {string.Join(", ", Names)}.");

    /// <summary>An effect, scaled so its loudest 400 ms measure <paramref name="loudness"/> LUFS.</summary>
    private static AudioClip Make(string name, float seconds, Action<float[]> compose,
        double loudness = EffectLoudness)
    {
        var count = (int)(seconds * SoundSynth.SampleRate);
        return AudioClip.Synthesized(name, count, () =>
        {
            var buffer = new float[count];
            compose(buffer);
            return LoudnessMeter.Normalize(SoundSynth.Soften(buffer), SoundSynth.SampleRate, loudness,
                LoudnessMeter.LoudestMomentary);
        }, SoundSynth.SampleRate);
    }
}
