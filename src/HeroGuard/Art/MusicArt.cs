/*
 * Turns a loop name into a synthesized tune. Make picks a Mood through MoodOf and returns a clip
 * whose length is known at once, while the samples come from Compose through a callback. Compose
 * looks up the same mood again and mixes pad, bass, lead and optional drums bar by bar into one
 * buffer. The name is the only input: it decides the mood, the random tune and the drum noise.
 */
using HeroGuard.Engine.Audio;

namespace HeroGuard.Art;

/// <summary>
/// Music loops ("Sound/Music/{name}"): "area{n}" or "stage{n}" for each area (0 forest to 5 dungeon),
/// "Boss_music{n}" for bosses, and "map", "title", "story", "ending", "shop". Each loop is eight bars that end where
/// they begin; the mix is quiet so effects stay on top.
/// </summary>
public static class MusicArt
{
    public const float Gain = 0.35f;

    /// <summary>
    /// Root, Scale and Chords count semitones: a chord such as [5, 9, 12] is added to Root, not
    /// looked up in Scale. Swing is the share of half a beat by which the odd lead steps come late.
    /// </summary>
    private sealed record Mood(float Bpm, int Root, int[] Scale, int[][] Chords, Waveform Lead, Waveform Pad, bool Drums, float Swing);

    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    private static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    private static readonly int[] Phrygian = [0, 1, 4, 5, 7, 8, 10];
    private static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    private static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>
    /// The first match wins, so a name starting with "boss" never reaches the later tests. Names
    /// without a known word fall to the switch, where numbers repeat after six: "stage7" gives 7 %
    /// 6 = 1, the mood of "area1".
    /// </summary>
    private static Mood MoodOf(string name, out int seedKey)
    {
        string lower = name.ToLowerInvariant();
        int n = TrailingNumber(lower);
        seedKey = n;
        if (lower.StartsWith("boss", StringComparison.Ordinal))
            return new(150, -9 + n % 3, HarmonicMinor, [[0, 3, 7], [8, 12, 15], [5, 8, 12], [7, 11, 14]], Waveform.Saw, Waveform.Square, true, 0);
        if (lower.Contains("title") || lower.Contains("map"))
            return new(112, -7, Major, [[0, 4, 7], [5, 9, 12], [9, 12, 16], [7, 11, 14]], Waveform.Square, Waveform.Triangle, true, 0.1f);
        if (lower.Contains("ending") || lower.Contains("story"))
            return new(84, -5, Major, [[0, 4, 7], [9, 12, 16], [5, 9, 12], [7, 11, 14]], Waveform.Triangle, Waveform.Sine, false, 0);
        if (lower.Contains("shop"))
            return new(120, -2, Major, [[0, 4, 7], [2, 5, 9], [7, 11, 14], [0, 4, 7]], Waveform.Square, Waveform.Triangle, true, 0.2f);
        return (n % 6) switch
        {
            0 => new(116, -5, Major, [[0, 4, 7], [5, 9, 12], [7, 11, 14], [0, 4, 7]], Waveform.Square, Waveform.Triangle, true, 0.12f),
            1 => new(104, -7, Phrygian, [[0, 4, 7], [1, 5, 8], [0, 4, 7], [10, 13, 17]], Waveform.Triangle, Waveform.Square, true, 0),
            2 => new(96, -10, Minor, [[0, 3, 7], [8, 12, 15], [3, 7, 10], [7, 10, 14]], Waveform.Square, Waveform.Sine, true, 0),
            3 => new(100, -8, Dorian, [[0, 3, 7], [5, 9, 12], [3, 7, 10], [10, 14, 17]], Waveform.Triangle, Waveform.Sine, true, 0.08f),
            4 => new(132, -11, HarmonicMinor, [[0, 3, 7], [5, 8, 12], [7, 11, 14], [8, 12, 15]], Waveform.Saw, Waveform.Square, true, 0),
            _ => new(92, -9, Minor, [[0, 3, 7], [10, 14, 17], [8, 12, 15], [7, 10, 14]], Waveform.Square, Waveform.Triangle, true, 0),
        };
    }

    private const int Bars = 8;

    /// <summary>The loop, synthesized when it is first played (a game without sound never pays for it).</summary>
    public static AudioClip Make(string name)
    {
        var mood = MoodOf(name, out _);
        // Keep this formula equal to the one in Compose, since the sample count is fixed here
        // before the samples exist. "shop" at 120 beats a minute gives 8 × 4 × 0.5 = 16 seconds.
        float length = Bars * 4 * (60f / mood.Bpm);
        return new AudioClip("Sound/Music/" + name, Synth.Samples(length), () => Compose(name).Samples, Synth.SampleRate);
    }

    private static AudioClip Compose(string name)
    {
        var mood = MoodOf(name, out int key);
        // Bass and lead draw from this one generator in a fixed order, so adding or removing a
        // draw changes the tune after it.
        var rng = new ArtRandom("music/" + name, 53);
        float beat = 60f / mood.Bpm;
        const int bars = Bars;
        float length = bars * 4 * beat;
        var buf = Synth.Silence(length);
        for (int bar = 0; bar < bars; bar++)
        {
            // Each chord lasts two bars, so four chords fill the eight bars once.
            var chord = mood.Chords[bar / 2 % mood.Chords.Length];
            float barStart = bar * 4 * beat;
            // Pad: the chord held for the bar.
            var pad = Synth.Chord(chord.Select(s => Synth.Note(mood.Root + s)).ToArray(), 4 * beat, mood.Pad, new Envelope(0.08f, 0.3f, 0.6f, 0.15f), 0.16f);
            Synth.AddAt(buf, pad, barStart);
            // Bass on every beat, an octave down, with a fifth on the off beats.
            for (int b = 0; b < 4; b++)
            {
                int note = mood.Root - 12 + chord[0] + (b % 2 == 1 && rng.Chance(0.5f) ? 7 : 0);
                Synth.AddAt(buf, Synth.Tone(Synth.Note(note), beat * 0.9f, Waveform.Triangle, Envelope.Pluck(beat * 0.8f), 0.32f), barStart + b * beat);
            }
            // Lead: a stepwise tune on the scale, seeded per loop.
            int degree = rng.Range(0, 5);
            for (int step = 0; step < 8; step++)
            {
                if (rng.Chance(0.28f)) continue;
                // The step starts from the last degree, which a rest leaves unchanged, and may
                // climb past the octave: in a seven-note scale degree 9 is Scale[2] plus 12
                // semitones, 16 in Major.
                degree = Math.Clamp(degree + rng.Range(-2, 3), 0, mood.Scale.Length + 4);
                int semis = mood.Scale[degree % mood.Scale.Length] + 12 * (degree / mood.Scale.Length);
                float at = barStart + step * beat / 2 + (step % 2 == 1 ? mood.Swing * beat / 2 : 0);
                float dur = beat / 2 * (rng.Chance(0.3f) ? 2f : 0.9f);
                Synth.AddAt(buf, Synth.Tone(Synth.Note(mood.Root + 12 + semis), dur, mood.Lead, new Envelope(0.01f, dur * 0.6f, 0.4f, 0.03f), 0.13f, vibratoHz: 5, vibratoDepth: 0.004f), at);
            }
            if (mood.Drums)
                for (int e = 0; e < 8; e++)
                {
                    // A low tone falls on beats one and three, a noise hit on two and four, and a
                    // short tick on each half beat. The term bar * 8 + e varies the noise seed
                    // from one half beat to the next.
                    float at = barStart + e * beat / 2;
                    if (e % 4 == 0) Synth.AddAt(buf, Synth.Tone(110, 0.14f, Waveform.Sine, Envelope.Pluck(0.13f), 0.45f, 45), at);
                    if (e % 4 == 2) Synth.AddAt(buf, Synth.Noise(0.12f, Envelope.Pluck(0.11f), 0.22f, 0.6f, 0.3f, key * 31 + bar * 8 + e + 1), at);
                    Synth.AddAt(buf, Synth.Noise(0.03f, Envelope.Pluck(0.03f), 0.06f, 1f, 1f, key * 17 + bar * 8 + e + 3), at);
                }
        }
        return Synth.ToClip("Sound/Music/" + name, buf, Gain);
    }

    /// <summary>
    /// Reads the digits at the end, so "stage12" gives 12. With none, or with a number too large
    /// for an int, the name's hash modulo 6 is used, so the name still selects a mood.
    /// </summary>
    private static int TrailingNumber(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsDigit(name[i - 1])) i--;
        return i < name.Length && int.TryParse(name[i..], out var n) ? n : (int)(ArtRandom.Hash(name) % 6);
    }
}
