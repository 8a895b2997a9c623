using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Saves;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// A special monster's blast area: for its first 2 s every monster walking in is blown up ("boomman", by the stored
/// strength times its hp) or frozen ("iceman", for the stored strength in seconds).
/// </summary>
public class SpecialMonsterControl : Component, ITriggerListener
{
    public const float OpenSeconds = 2f;

    public string specialName = "";

    protected override void Start() => StartRoutine(Counter);

    public IEnumerator Counter()
    {
        yield return Wait.Seconds(OpenSeconds);
        var circle = GetComponent<CircleCollider2D>();
        if (circle != null) circle.Enabled = false;
    }

    /// <summary>The boomman's blast on a monster of that hp: strength × hp (single precision, truncated) + 100, never 0.</summary>
    public static long BlastDamage(float avility, long hp)
    {
        long damage = (long)(avility * (float)hp) + 100;
        return damage == 0 ? 1 : damage;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != "Monster" || other.GameObject.GetComponentInParent<MonsterControl>() is not { } unit) return;
        switch (specialName)
        {
            case "boomman":
                unit.hitBySkill(BlastDamage(Prefs.GetFloat(StoreKeys.BoommanAvility), unit.getHp()), "Field");
                break;
            case "iceman":
                if (unit.GetComponent<MonsterDamaged>() is { } frozen) frozen.StartRoutine(frozen.IcenManSkill, Prefs.GetFloat(StoreKeys.IcemanAvility));
                break;
        }
    }
}
