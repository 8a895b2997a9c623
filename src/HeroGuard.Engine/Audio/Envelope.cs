namespace HeroGuard.Engine.Audio;

/// <summary>An attack-decay-sustain-release volume shape; times in seconds, sustain as a level 0..1.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A plucked or struck sound: instant attack, then a fall to silence.</summary>
    public static Envelope Pluck(float decay) => new(0.002f, decay, 0f, 0.01f);

    /// <summary>A held tone with soft edges.</summary>
    public static Envelope Pad(float attack = 0.05f, float release = 0.1f) => new(attack, 0f, 1f, release);

    /// <summary>The level at time t of a sound lasting length seconds.</summary>
    public float LevelAt(float t, float length)
    {
        if (t < 0 || t > length) return 0f;
        float level;
        if (Attack > 0 && t < Attack) level = t / Attack;
        else if (Decay > 0 && t < Attack + Decay) level = 1f + (Sustain - 1f) * ((t - Attack) / Decay);
        else level = Decay > 0 || Attack > 0 ? Sustain : 1f;
        if (Decay <= 0 && t >= Attack) level = Sustain <= 0 ? 1f : Sustain;
        float releaseStart = length - Release;
        if (Release > 0 && t > releaseStart) level *= Math.Max(0f, (length - t) / Release);
        return level;
    }
}
