namespace HeroGuard.Engine;

/// <summary>A synthesized sound: mono 16-bit samples at a sample rate.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate = 22050)
{
    public string Name { get; } = name;
    public short[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public float Length => Samples.Length / (float)SampleRate;

    /// <summary>Backend handle, set by the audio device.</summary>
    internal object? Handle { get; set; }
}
