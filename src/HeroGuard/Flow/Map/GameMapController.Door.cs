using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Saves;

namespace HeroGuard.Flow.Map;

public sealed partial class GameMapController
{
    public const float NotYetSeconds = 3f;

    /// <summary>True while the closed door halves play their not-yet shake.</summary>
    public bool DoorNotYet { get; private set; }

    private void ShowOpenDoor()
    {
        foreach (var half in door) half.SetActive(false);
        foreach (var half in openDoor) half.SetActive(true);
        OpenEff?.SetActive(true);
    }

    /// <summary>The closed door shakes for 3 s, then the not-yet message hides.</summary>
    private IEnumerator NotYet()
    {
        DoorNotYet = true;
        for (int i = 0; i < door.Count; i++)
        {
            var half = door[i];
            var home = half.Transform.LocalPosition;
            Tween.KillTweensOf(half);
            Shake(half, home, i == 0 ? -6f : 6f, 6);
        }
        yield return Wait.Seconds(NotYetSeconds);
        DoorNotYet = false;
        NotyetMsg?.SetActive(false);
    }

    private static void Shake(GameObject half, Vector3 home, float dx, int left)
    {
        if (left <= 0)
        {
            half.Transform.LocalPosition = home;
            return;
        }
        Tween.MoveLocalTo(half, home + new Vector3(dx, 0, 0), 0.12f, Ease.InOutSine)
            .OnComplete(() => Tween.MoveLocalTo(half, home, 0.12f, Ease.InOutSine).OnComplete(() => Shake(half, home, dx, left - 1)));
    }

    /// <summary>The door's first opening: the effect, the not-yet shake to its end, then the open halves with their sound.</summary>
    private IEnumerator firstDungeonOpen()
    {
        firstOpenEff?.SetActive(true);
        yield return Wait.Seconds(3f);
        yield return StartRoutine(NotYet);
        if (openDoor.Count > 0 && openDoor[0].GetComponent<AudioSource>() is { } sound && Prefs.GetBool(StoreKeys.IsSound)) sound.Play();
        ShowOpenDoor();
    }
}
