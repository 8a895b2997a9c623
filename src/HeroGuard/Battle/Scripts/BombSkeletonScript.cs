/*
 * Polls the monster's life, then raises the body's sprite to order 999 on the UI layer before the
 * wait that ends in the blast.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Timing;

namespace HeroGuard.Battle.Scripts;

/// <summary>The bomb skeleton's body goes off 3 s after its death (the blast lasts 1 s).</summary>
public sealed class BombSkeletonScript(MonsterSkillControl control) : MonsterScript(control)
{
    public override IEnumerator Run()
    {
        // Passes each inner wait on as this routine's own, so nothing below runs until WhileAlive
        // ends.
        for (var phase = WhileAlive(0.1f); phase.MoveNext();) yield return phase.Current;
        var sprite = C.GetComponent<SpriteRenderer>();
        if (sprite != null)
        {
            sprite.SortingLayer = GameLayers.UI;
            sprite.SortingOrder = 999;
        }
        yield return Wait.Seconds(3f);
        var bomb = C.Release("bombSkeletonSkill");
        if (bomb != null) GameObject.Destroy(bomb, 1f);
        C.PlaySound("Sound/Monster/bombSkeletonSkill");
    }
}
