namespace HeroGuard.Engine.Audio;

/// <summary>
/// A small synthesizer for generated sound: tones with sweeps and envelopes, filtered noise, chords, arpeggios
/// and mixing, as float buffers (-1..1) turned into <see cref="AudioClip"/>s at the end.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;

    public static int Samples(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    /// <summary>The frequency of a note: semitones above (or below) A4 = 440 Hz.</summary>
    public static float Note(float semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    /// <summary>A tone sweeping from freq to freqEnd (same when not given), with an envelope and optional vibrato.</summary>
    public static float[] Tone(float freq, float seconds, Waveform wave, Envelope env, float volume = 0.5f,
        float? freqEnd = null, float vibratoHz = 0f, float vibratoDepth = 0f, int seed = 1)
    {
        int n = Samples(seconds);
        var buf = new float[n];
        float end = freqEnd ?? freq;
        double phase = 0;
        uint noise = (uint)seed * 2654435761u | 1u;
        float held = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float k = n <= 1 ? 0 : i / (float)(n - 1);
            float f = end == freq ? freq : freq * MathF.Pow(end / freq, k);
            if (vibratoDepth > 0) f *= 1f + vibratoDepth * MathF.Sin(MathF.Tau * vibratoHz * t);
            double prev = phase;
            phase += f / SampleRate;
            phase -= Math.Floor(phase);
            float p = (float)phase;
            float s = wave switch
            {
                Waveform.Sine => MathF.Sin(MathF.Tau * p),
                Waveform.Square => p < 0.5f ? 0.8f : -0.8f,
                Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
                Waveform.Saw => (2f * p - 1f) * 0.8f,
                _ => 0f,
            };
            if (wave == Waveform.Noise)
            {
                // Pitched noise: a new random level every cycle of the frequency.
                if (phase < prev) { noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5; held = (noise & 0xFFFF) / 32767.5f - 1f; }
                s = held;
            }
            buf[i] = s * env.LevelAt(t, seconds) * volume;
        }
        return buf;
    }

    /// <summary>White noise through a one-pole low-pass (brightness 1 = unfiltered, towards 0 = duller), sweeping to brightnessEnd.</summary>
    public static float[] Noise(float seconds, Envelope env, float volume = 0.5f, float brightness = 1f, float? brightnessEnd = null, int seed = 1)
    {
        int n = Samples(seconds);
        var buf = new float[n];
        uint x = (uint)seed * 2654435761u | 1u;
        float lp = 0, b0 = Math.Clamp(brightness, 0.001f, 1f), b1 = Math.Clamp(brightnessEnd ?? brightness, 0.001f, 1f);
        for (int i = 0; i < n; i++)
        {
            x ^= x << 13; x ^= x >> 17; x ^= x << 5;
            float white = (x & 0xFFFF) / 32767.5f - 1f;
            float k = n <= 1 ? 0 : i / (float)(n - 1);
            float a = b0 + (b1 - b0) * k;
            lp += a * (white - lp);
            buf[i] = lp * env.LevelAt(i / (float)SampleRate, seconds) * volume;
        }
        return buf;
    }

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    /// <summary>Several notes at once, each at the given volume divided among them.</summary>
    public static float[] Chord(IReadOnlyList<float> freqs, float seconds, Waveform wave, Envelope env, float volume = 0.5f)
    {
        var buf = new float[Samples(seconds)];
        foreach (var f in freqs) AddAt(buf, Tone(f, seconds, wave, env, volume / Math.Max(1, freqs.Count)), 0);
        return buf;
    }

    /// <summary>Notes one after another, each lasting noteSeconds.</summary>
    public static float[] Arpeggio(IReadOnlyList<float> freqs, float noteSeconds, Waveform wave, Envelope env, float volume = 0.5f)
    {
        var buf = new float[Samples(noteSeconds * freqs.Count + env.Release)];
        for (int i = 0; i < freqs.Count; i++) AddAt(buf, Tone(freqs[i], noteSeconds + env.Release, wave, env, volume), i * noteSeconds);
        return buf;
    }

    /// <summary>Adds part into target starting at a time; what runs past the end is cut.</summary>
    public static void AddAt(float[] target, float[] part, float atSeconds, float gain = 1f)
    {
        int start = Samples(atSeconds);
        int n = Math.Min(part.Length, target.Length - start);
        for (int i = 0; i < n; i++) target[start + i] += part[i] * gain;
    }

    /// <summary>Sums buffers into one as long as the longest.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var buf = new float[parts.Length == 0 ? 0 : parts.Max(p => p.Length)];
        foreach (var p in parts) AddAt(buf, p, 0);
        return buf;
    }

    public static float[] Concat(params float[][] parts)
    {
        var buf = new float[parts.Sum(p => p.Length)];
        int o = 0;
        foreach (var p in parts)
        {
            Array.Copy(p, 0, buf, o, p.Length);
            o += p.Length;
        }
        return buf;
    }

    /// <summary>Adds decaying repeats of the sound after a delay (the buffer grows to hold them).</summary>
    public static float[] Echo(float[] samples, float delaySeconds, float feedback, int repeats = 3)
    {
        int d = Samples(delaySeconds);
        var buf = new float[samples.Length + d * repeats];
        Array.Copy(samples, buf, samples.Length);
        float g = 1f;
        for (int r = 1; r <= repeats; r++)
        {
            g *= feedback;
            for (int i = 0; i < samples.Length; i++) buf[i + d * r] += samples[i] * g;
        }
        return buf;
    }

    /// <summary>The finished clip: scaled by gain, soft-clipped into 16-bit samples.</summary>
    public static AudioClip ToClip(string name, float[] samples, float gain = 1f)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float v = samples[i] * gain;
            v = v > 1f ? 1f : v < -1f ? -1f : v;
            pcm[i] = (short)MathF.Round(v * 32000f);
        }
        return new AudioClip(name, pcm, SampleRate);
    }
}
