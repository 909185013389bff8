using BrainBridge.Engine.Audio;

namespace BrainBridge;

/// <summary>Every sound of the game, synthesised once when the game scene is built.</summary>
public sealed class SoundBank
{
    private static readonly Lazy<SoundBank> Shared = new(() => new SoundBank());

    private SoundBank()
    {
        Click = Make("click", 0.08f, b => SoundSynth.AddTone(b, 0, 0.08f, SoundSynth.Note(15), 0.5f, 40f));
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
        SpeedUp = Make("speed_up", 0.6f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.45f, 400f, 1800f, 0.3f);
            SoundSynth.AddTone(b, 0.32f, 0.25f, SoundSynth.Note(19), 0.25f);
        });
        Slowdown = Make("slowdown", 0.8f, b =>
        {
            SoundSynth.AddSweep(b, 0f, 0.75f, 700f, 160f, 0.35f);
            SoundSynth.AddTone(b, 0.35f, 0.4f, SoundSynth.Note(-17), 0.3f, 3f, 0.6f);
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
        MainTheme = Make("main_theme", 9.6f, AddTheme);
    }

    public static SoundBank Instance => Shared.Value;

    public AudioClip Click { get; }

    public AudioClip ShowQuestion { get; }

    public AudioClip CorrectAnswer { get; }

    public AudioClip WrongAnswer { get; }

    public AudioClip FreezeTimer { get; }

    public AudioClip Shield { get; }

    public AudioClip SpeedUp { get; }

    public AudioClip Slowdown { get; }

    public AudioClip Win { get; }

    public AudioClip Loose { get; }

    public AudioClip NewLeage { get; }

    public AudioClip MainTheme { get; }

    private static AudioClip Make(string name, float seconds, Action<float[]> compose)
    {
        var buffer = new float[(int)(seconds * SoundSynth.SampleRate)];
        compose(buffer);
        return new AudioClip(name, SoundSynth.Soften(buffer), SoundSynth.SampleRate);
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
