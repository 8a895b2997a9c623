/*
 * Tests the sound synthesizer by measuring the samples it returns: pitch by counting zero
 * crossings, loudness by peaks, and timing by looking at chosen offsets. Synth.Samples turns
 * seconds into sample counts, so the expected positions follow the sample rate. Most tones use
 * very short fades, which keep the envelope from disturbing the measurements.
 */
using HeroGuard.Engine.Audio;

namespace HeroGuard.Tests.Art;

public class SynthTests
{
    /// <summary>
    /// Counts the steps from below zero to zero or above. A plain wave makes one per cycle, so the
    /// count divided by the seconds gives the frequency.
    /// </summary>
    private static int RisingZeroCrossings(float[] s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0 && s[i] >= 0) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine, 220f)]
    [InlineData(Waveform.Square, 440f)]
    [InlineData(Waveform.Triangle, 330f)]
    [InlineData(Waveform.Saw, 110f)]
    public void TonesHaveTheirPitchAndLength(Waveform wave, float freq)
    {
        var s = Synth.Tone(freq, 0.5f, wave, Envelope.Pad(0.001f, 0.001f), 0.5f);
        Assert.Equal(Synth.Samples(0.5f), s.Length);
        // At 220 Hz, half a second holds 110 cycles, and 2 either way covers cycles cut off at the
        // ends.
        Assert.InRange(RisingZeroCrossings(s), freq * 0.5f - 2, freq * 0.5f + 2);
        Assert.InRange(s.Max(), 0.3f, 0.51f);
    }

    [Fact]
    public void SweepsEndAtTheirTargetPitch()
    {
        var s = Synth.Tone(200f, 1f, Waveform.Sine, Envelope.Pad(0.001f, 0.001f), 0.5f, freqEnd: 800f);
        int half = s.Length / 2;
        // Each window is a tenth of the tone. The pitch rises fourfold in all, but it already
        // moves inside the windows, so only a factor of 3 is required.
        int early = RisingZeroCrossings(s[..(half / 5)]), late = RisingZeroCrossings(s[^(half / 5)..]);
        Assert.True(late > early * 3, $"early {early}, late {late}");
    }

    [Fact]
    public void EnvelopesStartAndEndSilent()
    {
        var env = new Envelope(0.05f, 0.1f, 0.5f, 0.1f);
        // The level peaks at 0.05 s, holds 0.5 in the middle and is back at zero when the 1 s note
        // ends.
        Assert.Equal(0f, env.LevelAt(0f, 1f));
        Assert.Equal(1f, env.LevelAt(0.05f, 1f), 3);
        Assert.Equal(0.5f, env.LevelAt(0.5f, 1f), 3);
        Assert.Equal(0f, env.LevelAt(1f, 1f), 3);
        var pluck = Envelope.Pluck(0.2f);
        Assert.True(pluck.LevelAt(0.01f, 0.3f) > 0.9f);
        Assert.Equal(0f, pluck.LevelAt(0.25f, 0.3f), 3);
    }

    [Fact]
    public void NoiseIsSeededAndBrightnessFilters()
    {
        var a = Synth.Noise(0.2f, Envelope.Pad(0.001f, 0.001f), 0.5f, 1f, seed: 3);
        Assert.Equal(a, Synth.Noise(0.2f, Envelope.Pad(0.001f, 0.001f), 0.5f, 1f, seed: 3));
        Assert.NotEqual(a, Synth.Noise(0.2f, Envelope.Pad(0.001f, 0.001f), 0.5f, 1f, seed: 4));
        var dull = Synth.Noise(0.2f, Envelope.Pad(0.001f, 0.001f), 0.5f, 0.05f, seed: 3);
        // Low brightness smooths out the fast swings, which leaves far fewer crossings from the
        // same seed.
        Assert.True(RisingZeroCrossings(dull) * 4 < RisingZeroCrossings(a));
    }

    [Fact]
    public void MixingPlacesPartsAndClipsAreClampedTo16Bits()
    {
        var buf = Synth.Silence(1f);
        Synth.AddAt(buf, Synth.Tone(440, 0.1f, Waveform.Square, Envelope.Pad(0.001f, 0.001f), 1f), 0.5f);
        Assert.Equal(0f, buf[Synth.Samples(0.4f)]);
        Assert.NotEqual(0f, buf[Synth.Samples(0.55f)]);
        // Two seconds added at 0.9 s run past the one-second buffer. The excess is dropped and the
        // buffer keeps its length.
        Synth.AddAt(buf, Synth.Silence(2f), 0.9f);
        var clip = Synth.ToClip("loud", buf, gain: 10f);
        Assert.Equal(buf.Length, clip.Samples.Length);
        Assert.Equal(Synth.SampleRate, clip.SampleRate);
        // A gain of 10 drives the full-scale square wave far over the limit, and the clip is held
        // at 32000 either way, a little inside the 16-bit range.
        Assert.Equal(32000, clip.Samples.Max(v => (int)v));
        Assert.Equal(-32000, clip.Samples.Min(v => (int)v));
        Assert.Equal(1f, clip.Length, 3);
    }

    [Fact]
    public void EchoAddsDecayingRepeats()
    {
        var click = Synth.Tone(1000, 0.01f, Waveform.Square, Envelope.Pad(0.001f, 0.001f), 0.5f);
        var echo = Synth.Echo(click, 0.1f, 0.5f, repeats: 2);
        Assert.Equal(click.Length + 2 * Synth.Samples(0.1f), echo.Length);
        // The click lasts 0.01 s and the repeats are 0.1 s apart, so each window holds a single
        // repeat: half the peak, then a quarter.
        float first = echo.Skip(Synth.Samples(0.1f)).Take(click.Length).Max();
        float second = echo.Skip(Synth.Samples(0.2f)).Take(click.Length).Max();
        Assert.Equal(click.Max() * 0.5f, first, 3);
        Assert.Equal(click.Max() * 0.25f, second, 3);
    }
}
