/*
 * Carries one music object from scene to scene so the tune does not restart with each map visit.
 * StartMusic either adopts the object already kept in the persistent scene or keeps this scene's
 * own and fades it in. The static playing flag and the object's name link the visits, and
 * StopMapMusic clears both so that the next visit starts afresh.
 */
using System.Collections;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Flow.Map;

public sealed partial class GameMapController
{
    public const string MusicObjectName = "bgm";

    private void StartMusic()
    {
        var kept = playing ? KeptMusic() : null;
        if (kept != null && kept != bgm)
        {
            // This visit's own copy goes, or two music objects would remain; the kept one needs no
            // new fade.
            Destroy(bgm);
            bgm = kept;
            return;
        }
        playing = true;
        if (bgm == null) return;
        GameObject.DontDestroyOnLoad(bgm);
        StartRoutine(volumeFadeIn, 1.0f);
    }

    private IEnumerator volumeFadeIn(float v)
    {
        var source = bgm.Exists() ? bgm!.GetComponent<AudioSource>() : null;
        if (source == null) yield break;
        source.Volume = 0f;
        // With v at 1.0 the steps run 0.01, 0.03 and on to 0.99: 50 rises of 0.02, about 5 seconds
        // from silence to full volume.
        for (float step = 0.01f; step <= v; step += 0.02f)
        {
            source.Volume += 0.02f;
            yield return Wait.Seconds(0.1f);
        }
    }

    private IEnumerator volumeFadeOut()
    {
        var source = bgm.Exists() ? bgm!.GetComponent<AudioSource>() : null;
        if (source == null) yield break;
        source.Volume = 1f;
        while (source.Volume >= 0f)
        {
            source.Volume -= 0.02f;
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>The music object kept from an earlier map visit, if it still lives.</summary>
    public static GameObject? KeptMusic() =>
        SceneManager.PersistentScene.Roots.FirstOrDefault(o => o.Name == MusicObjectName && !o.IsDestroyed);

    /// <summary>Ends the kept map music (a battle or the ending starts).</summary>
    public static void StopMapMusic()
    {
        var kept = KeptMusic();
        if (kept != null) Destroy(kept);
        playing = false;
    }
}
