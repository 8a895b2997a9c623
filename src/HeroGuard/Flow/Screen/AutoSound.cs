using System.Collections;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Flow.Screen;

/// <summary>A sound object that goes away once its sound is over: checked every 0.5 s, hidden or destroyed.</summary>
public sealed class AutoSound : Component
{
    public const float CheckSeconds = 0.5f;

    /// <summary>Hide the object instead of destroying it.</summary>
    public bool OnlyDeactivate;

    protected override void Start() => StartRoutine(CheckIfAlive);

    private IEnumerator CheckIfAlive()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            var source = GetComponent<AudioSource>();
            if (source != null && source.IsPlaying) continue;
            if (OnlyDeactivate) GameObject.SetActive(false);
            else Destroy(GameObject);
            yield break;
        }
    }
}
