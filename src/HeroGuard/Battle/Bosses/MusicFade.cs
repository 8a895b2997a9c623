using System.Collections;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The boss fight's music fades: one step at once and one after every further 0.1 s while a single-precision step
/// counter, starting at 0.1 and raised by 0.1 after each wait, stays at most 1.0, which gives nine steps. A step is a
/// tenth of the game's music volume, and the volume stays between silence and that level.
/// </summary>
public static class MusicFade
{
    public const float Full = BattleMusic.MusicVolume;

    /// <summary>The fade's steps on a source: direction −1 lowers, +1 raises.</summary>
    public static IEnumerator Steps(AudioSource source, int direction)
    {
        float counter = 0.1f;
        while (counter <= 1.0f)
        {
            if (source.IsDestroyed) yield break;
            source.Volume = Math.Clamp(source.Volume + direction * 0.1f * Full, 0f, Full);
            source.Refresh();
            yield return Wait.Seconds(0.1f);
            counter += 0.1f;
        }
    }

    /// <summary>Fades a source back in on its own object, for a fade whose boss is gone.</summary>
    public static void FadeInOn(AudioSource source)
    {
        if (source.IsDestroyed || !source.GameObject.ActiveInHierarchy) return;
        source.StartRoutine(Steps(source, +1), "volumeFadeIn");
    }
}
