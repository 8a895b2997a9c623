using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's templates by resource path: monsters "Monster/{id}", their shots "MonsterAttack/{id}", the
/// floating label "HudTextUI", the reward bursts "gold_drop" and "cri_drop", the hit effect "Hit_critical" and the
/// effects of the folder "Effect".
/// </summary>
public static class BattleTemplates
{
    private static readonly string[] Effects = { "HealingEffect" };

    /// <summary>The names of the templates of the resource folder "Effect".</summary>
    public static IEnumerable<string> EffectNames() => Effects;

    public static void Register()
    {
        Resources.Templates.RegisterPrefix("Monster/", id =>
            MonsterKinds.IsKnown(id) ? new Template("Monster/" + id, () => MonsterTemplate.Build(id)) : null);
        Resources.Templates.RegisterPrefix("MonsterAttack/", id => new Template("MonsterAttack/" + id, () => BuildShot(id)));
        Resources.Templates.Register(HudTextUI.TemplatePath, () => new Template(HudTextUI.TemplatePath, BuildHudText));
        Resources.Templates.Register("gold_drop", () => new Template("gold_drop", () => BuildBurst("gold_drop", new Color(1, 0.85f, 0.1f))));
        Resources.Templates.Register("cri_drop", () => new Template("cri_drop", () => BuildBurst("cri_drop", new Color(0.4f, 0.6f, 1f))));
        Resources.Templates.Register("Hit_critical", () => new Template("Hit_critical", () => BuildBurst("Hit_critical", new Color(1, 0.3f, 0.2f), 12)));
        Resources.Templates.Register("Effect/HealingEffect", () => new Template("Effect/HealingEffect", () => BuildBurst("HealingEffect", new Color(0.3f, 1f, 0.4f), 10)));
    }

    private static GameObject BuildShot(string id)
    {
        var obj = new GameObject("MonsterAttack/" + id) { Tag = "MonsterAttack" };
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = BattleSprites.Disc("monster_shot", new Color(0.9f, 0.3f, 0.9f), 8);
        sprite.SortingLayer = SortingLayers.Effect;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.25f, 0.25f);
        obj.AddComponent<MonsterAttack>().obj_speed = 0.5f;
        return obj;
    }

    private static GameObject BuildHudText()
    {
        var obj = new GameObject(HudTextUI.TemplatePath);
        obj.AddComponent<HudTextUI>();
        return obj;
    }

    private static GameObject BuildBurst(string name, Color color, int count = 0)
    {
        var obj = new GameObject(name);
        var ps = obj.AddComponent<ParticleSystem>();
        ps.StartColor = color;
        ps.StartSize = 0.08f;
        ps.StartLifetime = 0.6f;
        ps.StartSpeed = 1.5f;
        ps.MaxParticles = 200;
        if (count > 0) ps.Emit(count);
        GameObject.Destroy(obj, 1.5f);
        return obj;
    }
}
