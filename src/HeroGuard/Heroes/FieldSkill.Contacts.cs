using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Heroes.Skills;

namespace HeroGuard.Heroes;

public partial class FieldSkill
{
    private FieldBehaviour Behaviour => FieldBehaviours.For(mName);

    protected override void Start()
    {
        StartVibe();
        Destroy(GameObject, duration);
    }

    private const string VibeRoutine = "Vibe";

    public void StartVibe() => StartRoutine(SkillMotion.Vibe(GameObject, 0.001f), VibeRoutine);

    public void StopVibe() => StopRoutine(VibeRoutine);

    public void OnTriggerEnter2D(Collider2D other)
    {
        var b = Behaviour;
        if (other.GameObject.Tag == "Monster")
        {
            if (other.GetComponent<MonsterControl>() is { } unit)
            {
                SkillLooks.Spark(unit.Position, mName);
                b.OnMonster?.Invoke(this, unit, unit.GetComponent<MonsterDamaged>());
            }
        }
        else if (other.GameObject.Tag == "Hero" && other.GetComponent<HeroControl>() is { } hero) b.OnHero?.Invoke(this, hero);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        var b = Behaviour;
        if (other.GameObject.Tag == "Monster")
        {
            if (other.GetComponent<MonsterControl>()?.GetComponent<MonsterDamaged>() is { } status) b.OnMonsterExit?.Invoke(this, status);
        }
        else if (other.GameObject.Tag == "Hero" && other.GetComponent<HeroControl>() is { } hero) b.OnHeroExit?.Invoke(this, hero);
    }

    /// <summary>The object goes at most that many seconds from now (the earliest end wins).</summary>
    public void EndWithin(float seconds) => Destroy(GameObject, seconds);

    /// <summary>The circle is removed after that many seconds: no contacts after that.</summary>
    public void CloseCircleIn(float seconds)
    {
        if (GetComponent<CircleCollider2D>() is { } circle) Tween.Delay(GameObject, seconds, () => Destroy(circle));
    }

    /// <summary>One roll between the bounds, dealt as this area's hit.</summary>
    public void Roll(MonsterDamaged? status, long min, long max) => status?.SkillDamage(min, max, mTag);

    /// <summary>Stuns for the area's duration (a running stun is not lengthened).</summary>
    public void Stun(MonsterDamaged? status) => status?.StartRoutine(status.StunRoutine, duration);

    /// <summary>2 s after its touch a monster that is no boss or mid-boss dies outright on a lucky roll.</summary>
    public System.Collections.IEnumerator GambleTime(MonsterControl unit)
    {
        if (unit.type is "boss" or "mid") yield break;
        yield return Wait.Seconds(2f);
        if (unit.Exists() && GameRandom.Range(0f, 100f) <= slow) unit.killSelf();
    }

    /// <summary>A monster that is no boss or mid-boss pays the area's multiple of its gold, held inside the int range.</summary>
    public System.Collections.IEnumerator GoldMultiple(MonsterControl unit)
    {
        if (unit.type is "boss" or "mid") yield break;
        unit.setGold(MultipliedGold(slow, unit.getGold()));
    }

    /// <summary>truncate(multiple × gold), clamped to the int range (a huge multiple never wraps into negative gold).</summary>
    public static int MultipliedGold(float multiple, int gold)
    {
        double g = Math.Truncate((double)(multiple * (float)gold));
        return g >= int.MaxValue ? int.MaxValue : g <= int.MinValue ? int.MinValue : (int)g;
    }
}
