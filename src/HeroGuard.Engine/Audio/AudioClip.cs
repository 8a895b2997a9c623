namespace HeroGuard.Engine.Audio;

/// <summary>
/// A synthesized sound: mono 16-bit samples at a sample rate. A clip may be made lazily from its sample count and a
/// generator, so a sound nobody hears (no audio device) is never synthesized.
/// </summary>
public sealed class AudioClip
{
    private short[]? _samples;
    private Func<short[]>? _make;

    public AudioClip(string name, short[] samples, int sampleRate = 22050)
    {
        Name = name;
        _samples = samples;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
    }

    /// <summary>A clip whose samples are made on first use; the generator must give exactly sampleCount samples.</summary>
    public AudioClip(string name, int sampleCount, Func<short[]> make, int sampleRate = 22050)
    {
        Name = name;
        SampleCount = sampleCount;
        _make = make;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount { get; }

    public short[] Samples
    {
        get
        {
            if (_samples != null) return _samples;
            var made = _make!();
            if (made.Length != SampleCount)
                throw new InvalidOperationException($"Clip {Name} was made with {made.Length} samples, not {SampleCount}.");
            _make = null;
            return _samples = made;
        }
    }

    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Backend handle, set by the audio device.</summary>
    internal object? Handle { get; set; }
}
