using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Timing;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// An object a boss skill leaves on the field: its lifetime, a damage roll for every hero that enters it, and the
/// extra effect its skill name gives on heroes and monsters (the tables are in <see cref="BossSkills"/>'s other part).
/// </summary>
public partial class BossSkills : Component, ITriggerListener
{
    public string skillName = "";
    public int MinDmg;
    public int MaxDmg;
    public float deathTime = 5f;
    public float counter;

    protected override void Start()
    {
        Destroy(GameObject, deathTime);
        if (skillName == "FireArrowBoom") StartRoutine(collionSizeUp);
    }

    /// <summary>A whole number from MinDmg up to but not including MaxDmg (MinDmg when they are equal).</summary>
    public int DamageRoll() => MinDmg >= MaxDmg ? MinDmg : GameRandom.Range(MinDmg, MaxDmg);

    public void setRange(Vector3 scale) => Transform.LocalScale = scale;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == "Hero" && other.GameObject.GetComponentInParent<HeroControl>() is { } hero) HeroEnters(hero);
        else if (other.Tag == "Monster" && other.GameObject.GetComponentInParent<MonsterControl>() is { } unit) MonsterEnters(unit);
    }

    /// <summary>An area skill hurts about once a second of contact, on one counter shared by every hero inside.</summary>
    public void OnTriggerStay2D(Collider2D other)
    {
        if (skillName != "AreaSkill" || other.Tag != "Hero") return;
        if (other.GameObject.GetComponentInParent<HeroControl>() is not { } hero) return;
        counter += Time.DeltaTime;
        if (counter <= 1.0f) return;
        Strike(hero, DamageRoll());
        counter = 0f;
    }

    /// <summary>The fire arrow's box grows across the field: width 0.1 and then 0.2 more every 0.2 s while below 5.</summary>
    public IEnumerator collionSizeUp()
    {
        var box = GetComponent<BoxCollider2D>();
        float width = 0.1f;
        if (box != null) box.Size = new Vector2(width, 1f);
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            width += 0.2f;
            if (width >= 5f) yield break;
            if (box != null) box.Size = new Vector2(width, 1f);
        }
    }

    /// <summary>A small jitter every 0.1 s until the object is gone.</summary>
    public IEnumerator Vibe()
    {
        while (true)
        {
            Transform.Position += new Vector3(GameRandom.Range(-0.01f, 0.01f), GameRandom.Range(-0.01f, 0.01f), 0f);
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Switches the object's contact shapes off; its life goes on.</summary>
    public void SwitchOffCollider()
    {
        var circle = GetComponent<CircleCollider2D>();
        if (circle != null) circle.Enabled = false;
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.Enabled = false;
    }
}
