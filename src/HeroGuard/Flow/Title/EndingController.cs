/*
 * Runs the ending from two coroutines that Start launches once the heroes are built. One sends the
 * heroes walking at random intervals, the other raises the credits and finally shows the logo.
 * They meet in CreditsPassed, which each walker asks through its stopAtEnd callback.
 */
using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Map;

namespace HeroGuard.Flow.Title;

/// <summary>The ending: heroes with fireworks parade while the credits scroll up, then the closing logo; the top button returns to the map.</summary>
public sealed class EndingController : Component
{
    public const float CreditsEnd = 2000f;

    /// <summary>
    /// Holds templates until Start swaps each for its built hero; an entry whose builder returns
    /// null keeps its template.
    /// </summary>
    public List<GameObject> heroes = new();
    public RectTransform? credit;
    public GameObject? quorvane;

    /// <summary>Builds one parade hero from its template entry (scene data; the ending scene supplies it).</summary>
    public Func<GameObject, Vector3, GameObject?>? createHero;

    public bool CreditsPassed => credit != null && credit.AnchoredPosition.Y > CreditsEnd;

    protected override void Start()
    {
        GameMapController.StopMapMusic();
        for (int i = 0; i < heroes.Count; i++)
        {
            var at = new Vector3(-4f, GameRandom.Range(-4.5f, 1f), 0f);
            var hero = createHero?.Invoke(heroes[i], at);
            if (hero != null) heroes[i] = hero;
        }
        StartRoutine(startMoving);
        StartRoutine(startCredit);
    }

    private IEnumerator startMoving()
    {
        // Iterates over a copy, because the waits spread this loop over many frames in which the
        // public list could change.
        foreach (var hero in heroes.ToList())
        {
            if (hero.Exists() && hero.GetComponent<ParadeWalker>() is { } walker)
            {
                // A callback rather than a value, so the walker sees the state at the time it
                // asks.
                walker.stopAtEnd = () => CreditsPassed;
                walker.moveCharactor(1f, 2.5f);
            }
            yield return Wait.Seconds(GameRandom.Range(1f, 3f));
        }
    }

    private IEnumerator startCredit()
    {
        while (true)
        {
            if (credit == null) yield break;
            if (credit.AnchoredPosition.Y > CreditsEnd)
            {
                quorvane?.SetActive(true);
                yield break;
            }
            // One unit per resume, so the roll's duration depends on the frame rate.
            credit.AnchoredPosition += new Vector2(0, 1);
            yield return null;
        }
    }

    public void exitTopBtn() => LoadingController.HandOver(SceneNames.GameMap);
}
