using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Screen;

/// <summary>On a sound object: plays at the game's present speed, and only while the sound option is on.</summary>
public sealed class SoundSettings : Component
{
    protected override void Start()
    {
        var source = GetComponent<AudioSource>();
        if (source == null) return;
        source.Pitch = Time.Scale;
        if (Prefs.GetBool(StoreKeys.IsSound)) source.Play();
    }
}
