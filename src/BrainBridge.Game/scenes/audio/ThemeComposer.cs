using BrainBridge.Engine.Audio;

namespace BrainBridge.Scenes;

/// <summary>
/// The background track, composed in code: four eight-bar sections in F major at 120 beats a minute (a theme, a
/// busier answer, a thin bridge without drums, the theme again an octave up with its melody varied), 64 seconds
/// before anything repeats. It is rendered as a circle: notes still sounding at the end carry on into the start,
/// so the loop's join is like any other bar line.
/// </summary>
public static class ThemeComposer
{
    /// <summary>Integrated loudness of the track at full volume; the scene plays it lower, under effects.</summary>
    public const double MusicLoudness = -14.5;

    public const float Beat = 0.5f;
    public const int BeatsPerBar = 4;
    public const float Bar = Beat * BeatsPerBar;

    // Semitones above F of each bar's chord root, and whether the chord is minor.
    private static readonly (int Root, bool Minor)[][] Sections =
    {
        new[] { (0, false), (9, true), (5, false), (7, false), (0, false), (9, true), (2, true), (7, false) },
        new[] { (9, true), (5, false), (0, false), (7, false), (9, true), (5, false), (2, true), (7, false) },
        new[] { (5, false), (7, false), (4, true), (9, true), (2, true), (7, false), (5, false), (7, false) },
        new[] { (0, false), (4, true), (5, false), (7, false), (9, true), (5, false), (2, true), (7, false) },
    };

    // Rhythms of one bar of melody, in beats.
    private static readonly float[][] Rhythms =
    {
        new[] { 1f, 1f, 2f }, new[] { 1.5f, 0.5f, 1f, 1f }, new[] { 0.5f, 0.5f, 1f, 2f }, new[] { 2f, 1f, 1f },
        new[] { 1f, 0.5f, 0.5f, 1f, 1f }, new[] { 3f, 1f },
    };

    // The F major scale, in semitones above F.
    private static readonly int[] Scale = { 0, 2, 4, 5, 7, 9, 11 };

    private const int F4 = -4;

    /// <summary>Seconds of the whole track.</summary>
    public static float Length => Sections.Length * Sections[0].Length * Bar;

    /// <summary>Sound at the end that the circle carries into the start.</summary>
    private const float Tail = 3f;

    public static AudioClip Theme(string name)
    {
        var count = (int)(Length * SoundSynth.SampleRate);
        return AudioClip.Synthesized(name, count, () => Render(count), SoundSynth.SampleRate);
    }

    private static float[] Render(int count)
    {
        var score = new float[count + (int)(Tail * SoundSynth.SampleRate)];
        var random = new Random(29);
        var themeMelody = new List<(float At, float Length, int Note)>();
        for (var s = 0; s < Sections.Length; s++)
        {
            var sectionStart = s * Sections[s].Length * Bar;
            for (var bar = 0; bar < Sections[s].Length; bar++)
            {
                var at = sectionStart + bar * Bar;
                var chord = Sections[s][bar];
                AddBass(score, s, at, chord, Sections[s][(bar + 1) % Sections[s].Length].Root);
                AddKeys(score, s, at, chord, bar);
                if (s is 1 or 3) AddDrums(score, at, bar, random);
            }
            var melody = s == 3 ? Vary(themeMelody, random) : Melody(sectionStart, Sections[s], s, random);
            if (s == 0) themeMelody = melody.Select(n => (n.At - sectionStart, n.Length, n.Note)).ToList();
            foreach (var (at, length, note) in melody)
            {
                var start = s == 3 ? sectionStart + at : at;
                SoundSynth.AddTone(score, start, length * 1.1f, SoundSynth.Note(note), s == 2 ? 0.13f : 0.16f,
                    s == 2 ? 1.2f : 2.2f, 0.45f);
            }
        }
        var track = new float[count];
        // The circle: what rings past the end is laid over the start.
        for (var i = 0; i < score.Length; i++) track[i % count] += score[i];
        return LoudnessMeter.Normalize(SoundSynth.Soften(track), SoundSynth.SampleRate, MusicLoudness,
            LoudnessMeter.Integrated);
    }

    private static void AddBass(float[] score, int section, float at, (int Root, bool Minor) chord, int nextRoot)
    {
        var root = BassNote(chord.Root);
        switch (section)
        {
            case 0:
                Pluck(score, at, 1.8f, root);
                Pluck(score, at + 2 * Beat, 1.4f, root + 7);
                Pluck(score, at + 3.5f * Beat, 0.5f, root + 12);
                break;
            case 1:
                for (var beat = 0; beat < BeatsPerBar; beat++)
                    Pluck(score, at + beat * Beat, 0.9f, beat % 2 == 0 ? root : root + 12);
                break;
            case 2:
                SoundSynth.AddTone(score, at, Bar, SoundSynth.Note(root), 0.3f, 0.8f, 0.3f);
                break;
            default:
                Pluck(score, at, 1.5f, root);
                Pluck(score, at + 1.5f * Beat, 1f, root + 7);
                Pluck(score, at + 2.5f * Beat, 1f, root + 12);
                // A walk up to the next bar's root.
                var next = BassNote(nextRoot);
                Pluck(score, at + 3.5f * Beat, 0.5f, next + (next > root ? -1 : 1));
                break;
        }
    }

    private static void Pluck(float[] score, float at, float beats, int note) =>
        SoundSynth.AddTone(score, at, beats * Beat, SoundSynth.Note(note), 0.34f, 3f, 0.5f);

    private static void AddKeys(float[] score, int section, float at, (int Root, bool Minor) chord, int bar)
    {
        int[] tones = { chord.Root, chord.Root + (chord.Minor ? 3 : 4), chord.Root + 7 };
        var octave = section == 3 ? 12 : 0;
        switch (section)
        {
            case 1:
                // Off-beat stabs.
                for (var beat = 0; beat < BeatsPerBar; beat++)
                foreach (var tone in tones)
                    SoundSynth.AddTone(score, at + (beat + 0.5f) * Beat, 0.4f * Beat, SoundSynth.Note(F4 + tone),
                        0.05f, 6f, 0.2f);
                break;
            case 2:
                // A held chord, the bridge's calm.
                foreach (var tone in tones)
                    SoundSynth.AddRich(score, at, Bar, SoundSynth.Note(F4 + tone), 0.045f, 0.6f, 3, attack: 0.3f);
                break;
            default:
                int[] up = { 0, 1, 2, 3, 2, 1, 0, 1 };
                int[] upDown = { 0, 2, 1, 3, 0, 2, 1, 3 };
                var pattern = section == 0 || bar % 2 == 0 ? up : upDown;
                for (var step = 0; step < 8; step++)
                {
                    var index = pattern[step];
                    var note = F4 + octave + (index == 3 ? tones[0] + 12 : tones[index]);
                    SoundSynth.AddTone(score, at + step * Beat / 2, Beat, SoundSynth.Note(note), 0.07f, 7f, 0.2f);
                }
                break;
        }
    }

    private static void AddDrums(float[] score, float at, int bar, Random random)
    {
        for (var beat = 0; beat < BeatsPerBar; beat++)
        {
            if (beat % 2 == 0) SoundSynth.AddSweep(score, at + beat * Beat, 0.12f, 110f, 45f, 0.35f);
            SoundSynth.AddNoise(score, at + (beat + 0.5f) * Beat, 0.05f, 0.1f, 60f, 7500f, 7000f,
                random.Next(), 0.001f);
        }
        if (bar % 4 == 3) SoundSynth.AddNoise(score, at + 3 * Beat, Beat, 0.12f, 6f, 3000f, 3000f, random.Next());
    }

    /// <summary>A new tune over the section's chords: chord tones on the strong beats, steps between.</summary>
    private static List<(float At, float Length, int Note)> Melody(float sectionStart,
        (int Root, bool Minor)[] chords, int section, Random random)
    {
        var notes = new List<(float, float, int)>();
        var degree = 4 + 7; // C5 as a scale step above F4
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var rhythm = Rhythms[random.Next(Rhythms.Length)];
            var beat = 0f;
            foreach (var length in rhythm)
            {
                if (beat == 0f || random.NextDouble() < 0.3) degree = NearestChordDegree(degree, chords[bar]);
                else degree = Math.Clamp(degree + random.Next(-2, 3), 7, 16);
                if (section != 2 || beat == 0f || random.NextDouble() < 0.5)
                    notes.Add((sectionStart + bar * Bar + beat * Beat, length * Beat, F4 + Semitones(degree)));
                beat += length;
            }
        }
        return notes;
    }

    /// <summary>The theme's tune an octave up, with some notes moved to a neighbouring chord tone and the last
    /// phrase made new.</summary>
    private static List<(float At, float Length, int Note)> Vary(List<(float At, float Length, int Note)> theme,
        Random random)
    {
        var varied = new List<(float, float, int)>();
        foreach (var (at, length, note) in theme)
        {
            if (at >= 6 * Bar) continue;
            var shift = random.NextDouble() < 0.3 ? (random.Next(2) == 0 ? 3 : -4) : 0;
            varied.Add((at, length, note + 12 + shift));
        }
        // The closing phrase climbs to the tonic, leading back to the start.
        int[] close = { 16, 14, 12, 11, 9, 11, 12, 14 };
        for (var i = 0; i < close.Length; i++)
            varied.Add((6 * Bar + i * Beat, Beat, F4 + 12 + Semitones(close[i] - 7)));
        return varied;
    }

    private static int NearestChordDegree(int degree, (int Root, bool Minor) chord)
    {
        for (var distance = 0; distance < 4; distance++)
        foreach (var candidate in new[] { degree - distance, degree + distance })
        {
            var pitch = ((Semitones(candidate) - chord.Root) % 12 + 12) % 12;
            if (pitch == 0 || pitch == (chord.Minor ? 3 : 4) || pitch == 7) return candidate;
        }
        return degree;
    }

    private static int Semitones(int degree) => 12 * Math.DivRem(degree, 7, out var step) + Scale[step];

    private static int BassNote(int root) => F4 - 24 + (root > 7 ? root - 12 : root);
}
