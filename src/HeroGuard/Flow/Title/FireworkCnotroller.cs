using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Flow.Title;

/// <summary>A firework carried by an ending hero: once past x = -2 it rises, bursts 1 to 3 s later, and is ready again 3 s after.</summary>
public sealed class FireworkCnotroller : Component
{
    public GameObject? shoot;
    public GameObject? fire;

    protected override void Start() => StartRoutine(checkPos);

    private IEnumerator checkPos()
    {
        while (Position.X <= -2f) yield return Wait.Seconds(1f);
        shoot?.SetActive(true);
        Invoke(EnableFire, GameRandom.Range(1f, 3f));
    }

    public void EnableFire()
    {
        fire?.SetActive(true);
        Invoke(disableFire, 3f);
    }

    public void disableFire()
    {
        shoot?.SetActive(false);
        fire?.SetActive(false);
        StartRoutine(checkPos);
    }
}
