/*
 * Checks that constructing a HeadlessHost resets the engine's static state. The test builds one
 * host, changes preferences, resources, scenes, screen size, audio device and render order, then
 * builds a second host and looks for traces of each change. NullDevice only has to be a device
 * that is not null.
 */
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;

namespace HeroGuard.Engine.Tests;

using Resources = HeroGuard.Engine.Resources.Resources;

/// <summary>A new headless host starts from a clean engine, whatever the host before it left behind.</summary>
public class HostResetTests
{
    [Fact]
    public void ANewHostForgetsEveryRegistryOfTheOneBefore()
    {
        new HeadlessHost();
        Prefs.SetInt("gold", 5);
        // Kept by reference, so the check after the reset can tell a new backend from the old one
        // emptied in place.
        var store = Prefs.Backend;
        Resources.Sprites.RegisterPrefix("Test/", _ => new Sprite("t", 1, 1, new uint[1]));
        Resources.Root = "elsewhere";
        SceneManager.Register("left-over", _ => { });
        Screen.SetResolution(100, 200);
        AudioSource.Device = new NullDevice();
        long order = RenderOrder.Next();

        new HeadlessHost();

        Assert.NotSame(store, Prefs.Backend);
        Assert.False(Prefs.HasKey("gold"));
        Assert.Null(Resources.LoadSprite("Test/a"));
        Assert.NotEqual("elsewhere", Resources.Root);
        Assert.False(SceneManager.IsRegistered("left-over"));
        Assert.Equal((Screen.DefaultWidth, Screen.DefaultHeight), (Screen.Width, Screen.Height));
        Assert.Null(AudioSource.Device);
        // order was drawn before the reset, so a counter that simply ran on would give a larger
        // number here.
        Assert.True(RenderOrder.Next() <= order);
    }

    private sealed class NullDevice : IAudioDevice
    {
        public void Play(AudioSource source) { }
        public void PlayOneShot(AudioSource source, AudioClip clip) { }
        public void Stop(AudioSource source) { }
        public bool IsPlaying(AudioSource source) => false;
        public void Update(AudioSource source) { }
    }
}
