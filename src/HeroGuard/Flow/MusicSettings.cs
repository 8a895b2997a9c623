using System.Collections;
using HeroGuard.Data;
using HeroGuard.Engine;

namespace HeroGuard;

/// <summary>A music player that follows the music option: checked at once and then every 0.5 s.</summary>
public sealed class MusicSettings : Component
{
    protected override void Start() => StartRoutine(nameof(Follow));

    private IEnumerator Follow()
    {
        while (true)
        {
            var source = GetComponent<AudioSource>();
            if (source != null)
            {
                bool on = Prefs.GetBool(StoreKeys.IsMusic);
                if (on && !source.IsPlaying) source.Play();
                else if (!on && source.IsPlaying) source.Stop();
            }
            yield return Wait.Realtime(0.5f);
        }
    }
}
