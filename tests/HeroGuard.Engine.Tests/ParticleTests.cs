/*
 * Checks how many particles an emit may add, how they age in scaled time, that they are drawn, and
 * that their random numbers are separate from the game's. The tests drive a ParticleSystem on a
 * HeadlessHost, whose optional argument seeds GameRandom; the last one needs no host and compares
 * ParticleRandom with the library's Random.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void EmitIsCappedByTheMaximumAndParticlesLiveTheirLifetimeInScaledTime()
    {
        var host = new HeadlessHost();
        var obj = new GameObject("crystals");
        obj.Transform.Position = new Vector3(1, 2, 0);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.MaxParticles = 5;
        ps.StartSize = 0.3f;
        ps.StartRotation = 45f;
        ps.StartLifetime = 0.5f;
        ps.Emit(8);
        Assert.Equal(5, ps.ParticleCount);
        Assert.All(ps.Particles, p =>
        {
            Assert.Equal(new Vector2(1, 2), p.Position);
            Assert.Equal(0.3f, p.Size);
            Assert.Equal(45f, p.Rotation);
        });
        // At scale 0 no scaled time passes, so thirty frames age nothing.
        Time.Scale = 0f;
        host.Step(30);
        Assert.Equal(5, ps.ParticleCount);
        Time.Scale = 1f;
        // Five frames are about 0.17 s of the 0.5 s lifetime, enough to move and begin to fade.
        // Fifteen more make about 0.67 s, past the end.
        host.Step(5);
        Assert.All(ps.Particles, p => Assert.True(p.Position != new Vector2(1, 2) && p.Color.A < 1f));
        host.Step(15);
        Assert.Equal(0, ps.ParticleCount);
        // The dead particles must have freed their room under the maximum.
        ps.Emit(3);
        Assert.Equal(3, ps.Particles.Count);
    }

    [Fact]
    public void EffectsDoNotShiftTheGameRandomSequence()
    {
        new HeadlessHost(5);
        int expected = GameRandom.Range(0, 1000);
        // The same seed again, now with fifty particles emitted before the draw: if they used
        // GameRandom, the number would differ.
        new HeadlessHost(5);
        new GameObject("fx").AddComponent<ParticleSystem>().Emit(50);
        Assert.Equal(expected, GameRandom.Range(0, 1000));
    }

    [Fact]
    public void LiveParticlesAreDrawnInTheWorldPass()
    {
        new HeadlessHost();
        new GameObject("camera").AddComponent<Camera>();
        var ps = new GameObject("hit").AddComponent<ParticleSystem>();
        ps.StartSize = 0.5f;
        ps.Emit(4);
        var list = RenderCollector.Collect();
        Assert.Equal(4, list.WorldCount);
        Assert.All(list.Commands, c => Assert.Equal(0.5f * Camera.Main!.PixelsPerUnit, c.Dest.Width, 3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7 * 7919 + 1)]
    [InlineData(-123_456)]
    [InlineData(int.MinValue)]
    public void TheParticleSourceDrawsAsASeededRandomSourceAndReseedsInPlace(int seed)
    {
        var reference = new Random(seed);
        // Begins with another seed and takes one draw, so Reseed has to replace a state that is
        // already in use.
        var source = new ParticleRandom(seed ^ 0x5A5A);
        source.NextDouble();
        source.Reseed(seed);
        for (int i = 0; i < 500; i++) Assert.Equal(reference.NextDouble(), source.NextDouble());
    }
}
