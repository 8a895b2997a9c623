using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>Plays a sound each time its object is switched on (when the sound option is on).</summary>
public sealed class SoundOnEnable : Component
{
    public string clipPath = "";

    protected override void OnEnable()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && Prefs.GetBool(StoreKeys.IsSound))
        {
            source.Clip = Resources.LoadSound(clipPath);
            source.Volume = BattleSounds.EffectVolume;
            source.Play();
        }
    }
}
