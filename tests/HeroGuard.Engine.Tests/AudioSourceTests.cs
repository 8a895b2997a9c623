/*
 * Checks that a one-shot sound leaves the clip and loop setting of its AudioSource alone. The
 * source passes its calls to the static AudioSource.Device, where a RecordingDevice writes them
 * down in order instead of playing anything.
 */
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;

namespace HeroGuard.Engine.Tests;

public class AudioSourceTests
{
    private sealed class RecordingDevice : IAudioDevice
    {
        public readonly List<string> Calls = new();
        public void Play(AudioSource source) => Calls.Add("play " + source.Clip!.Name);
        public void PlayOneShot(AudioSource source, AudioClip clip) => Calls.Add("once " + clip.Name);
        public void Stop(AudioSource source) => Calls.Add("stop");
        public bool IsPlaying(AudioSource source) => false;
        public void Update(AudioSource source) { }
    }

    [Fact]
    public void AOneShotPlaysOverTheSourceAndKeepsItsClipAndLoop()
    {
        new HeadlessHost();
        var device = new RecordingDevice();
        AudioSource.Device = device;
        var music = new AudioClip("music", new short[10], 22050);
        var coin = new AudioClip("coin", new short[10], 22050);
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = music;
        source.Loop = true;
        source.Play();

        source.PlayOneShot(coin);

        // No "stop" may appear between the two entries: the one-shot must not interrupt the music.
        Assert.Equal(["play music", "once coin"], device.Calls);
        Assert.Same(music, source.Clip);
        Assert.True(source.Loop);
        // Device is static and outlives the test, so sources in later tests would otherwise still
        // write to this recorder.
        AudioSource.Device = null;
    }
}
