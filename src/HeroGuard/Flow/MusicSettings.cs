using System.Collections;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Flow;

/// <summary>
/// A music player that follows the music option: checked at once and then every 0.5 s. With a <see cref="Track"/>
/// it also switches to the loop the track names whenever that changes.
/// </summary>
public sealed class MusicSettings : Component
{
    private string _track = "";

    /// <summary>The resource path of the loop to play now; null keeps the source's own clip.</summary>
    public Func<string>? Track { get; set; }

    protected override void Start() => StartRoutine(Follow);

    private IEnumerator Follow()
    {
        while (true)
        {
            var source = GetComponent<AudioSource>();
            if (source != null)
            {
                bool on = Prefs.GetBool(StoreKeys.IsMusic);
                string? wanted = Track?.Invoke();
                if (on && wanted != null && wanted != _track)
                {
                    source.Stop();
                    source.Clip = Resources.LoadSound(wanted);
                    source.Loop = true;
                    _track = wanted;
                }
                if (on && !source.IsPlaying) source.Play();
                else if (!on && source.IsPlaying)
                {
                    source.Stop();
                    _track = "";
                }
            }
            yield return Wait.Realtime(0.5f);
        }
    }
}
