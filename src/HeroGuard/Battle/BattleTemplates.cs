/*
 * Maps resource paths to builders, so that battle code can ask for a monster, shot, drop, label or
 * effect by path alone. Register runs once per start-up path from BattleScene.Register; the
 * builders run later, when a template is used. A prefix handler gets the rest of the path as id
 * and returns null for an id it does not accept. Templates with a third argument have their
 * objects reused, and that dressing method must reset every value an earlier use may have changed.
 * Short-lived effects schedule their own removal, while lasting marks wait for the code that made
 * them.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Battle.Bosses;
using HeroGuard.Battle.Drops;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Battle;

/// <summary>
/// The battle's templates by resource path: monsters "Monster/{id}", their shots "MonsterAttack/{id}", the
/// floating label "HudTextUI", the reward bursts "gold_drop" and "cri_drop", the hit effect "Hit_critical", the
/// effects of the folder "Effect" and the monsters' passive-hit marks "Attack_Passive/{name}".
/// </summary>
public static class BattleTemplates
{
    private static readonly string[] Effects = { "HealingEffect" };

    /// <summary>The names of the templates of the resource folder "Effect".</summary>
    public static IEnumerable<string> EffectNames() => Effects;

    public static void Register()
    {
        // The id is checked before a template is made, so an unknown monster yields null here and
        // not a failure inside the builder. The type then picks the builder: "boss" goes to
        // BossTemplate, every other type to MonsterTemplate.
        Resources.Templates.RegisterPrefix("Monster/", id =>
            !MonsterKinds.IsKnown(id) ? null
            : new Template("Monster/" + id, () => MonsterKinds.TypeOf(id) == "boss" ? BossTemplate.Build(id) : MonsterTemplate.Build(id)));
        // Accepts any id, because BuildShot falls back to a plain disc when there is no picture.
        Resources.Templates.RegisterPrefix("MonsterAttack/", id => new Template("MonsterAttack/" + id, () => BuildShot(id)));
        Resources.Templates.Register(DungeonItemInfo.TemplatePath, () => new Template(DungeonItemInfo.TemplatePath, DungeonItemInfo.Build));
        Resources.Templates.RegisterPrefix("Item/", id => GameArt.IsId(id) ? new Template("Item/" + id, () => BuildDrop(id)) : null);
        Resources.Templates.Register(HudTextUI.TemplatePath, () => new Template(HudTextUI.TemplatePath, BuildHudText, DressHudText));
        Resources.Templates.Register("gold_drop", () => new Template("gold_drop", () => BuildBurst("gold_drop", new Color(1, 0.85f, 0.1f))));
        Resources.Templates.Register("cri_drop", () => new Template("cri_drop", () => BuildBurst("cri_drop", new Color(0.4f, 0.6f, 1f))));
        Resources.Templates.Register("Hit_critical", () => new Template("Hit_critical", BuildCriticalHit, DressCriticalHit));
        // Has an entry of its own because it fades out by itself after its life of 1.2, unlike the
        // Stay marks of the prefix below.
        Resources.Templates.Register("Effect/HealingEffect", () => new Template("Effect/HealingEffect",
            () => BattleEffects.Build("Effect/HealingEffect", 0.6f, 0.9f, BattleEffects.Life.Fade, 1.2f)));
        // Lasting marks: the code that makes them removes them (a freeze, a passive's run, a slow).
        Resources.Templates.RegisterPrefix("Effect/", name => GameArt.IsId(name)
            ? new Template("Effect/" + name, () => BattleEffects.Build("Effect/" + name, 0.55f, 0.8f, BattleEffects.Life.Stay)) : null);
        // "ArmorAttack" is refused even when it is a valid id, so asking for it gives no template.
        Resources.Templates.RegisterPrefix("Attack_Passive/", name => GameArt.IsId(name) && name != "ArmorAttack"
            ? BattleEffects.Reused("Attack_Passive/" + name, 0.45f, 0.7f, BattleEffects.Life.Stay) : null);
        MonsterSkillTemplates.Register();
        SkillLooks.Register();
    }

    // Made on every critical hit, so its objects are reused: the dressing gives every value and the burst.
    private static GameObject BuildCriticalHit()
    {
        var obj = BattleEffects.Build("Effect/Hit_critical", 0.4f, 0.9f, BattleEffects.Life.Pop, 0.3f);
        obj.AddComponent<ParticleSystem>();
        DressBurst(obj);
        return obj;
    }

    /// <summary>
    /// Runs when a used object comes back. The effect's own dressing goes first, then the
    /// particles, so DressBurst has the last word on the name and the removal time.
    /// </summary>
    private static void DressCriticalHit(GameObject obj)
    {
        BattleEffects.Dress(obj, "Effect/Hit_critical", 0.4f, 0.9f, BattleEffects.Life.Pop, 0.3f);
        DressBurst(obj);
    }

    private static void DressBurst(GameObject obj)
    {
        obj.Name = "Hit_critical";
        // The particle system is present because BuildCriticalHit adds it before the first
        // dressing; without that order this would fail on null.
        var ps = obj.GetComponent<ParticleSystem>()!;
        ps.Enabled = true;
        ps.MaxParticles = 40;
        ps.StartSize = 0.07f;
        ps.StartSizeMax = null;
        ps.StartRotation = 0f;
        ps.AngularVelocity = 0f;
        ps.StartColor = new Color(1, 0.45f, 0.2f);
        ps.StartLifetime = 0.35f;
        ps.StartSpeed = 2f;
        ps.GravityModifier = 0f;
        ps.EmitAngle = 90f;
        ps.SpreadAngle = 360f;
        ps.FadeOut = true;
        ps.RateOverTime = 0f;
        ps.PlayOnAwake = false;
        ps.Sprite = null;
        ps.SortingLayer = ParticleSystem.DefaultSortingLayer;
        ps.SortingOrder = 0;
        // Particles left from the last use are dropped before the new burst of 10 is set, so a
        // reused object does not show old sparks.
        ps.Clear();
        ps.StartBurst = 10;
        // One second outlasts the particles' 0.35 lifetime, so the burst ends before the object
        // goes.
        GameObject.Destroy(obj, 1f);
    }

    /// <summary>A monster's shot, painted by its id ("BossAttack/{id}" for bosses and mid-bosses).</summary>
    private static GameObject BuildShot(string id)
    {
        // This tag is one of BattlePhysics.ShotTags, so the shot is swept between positions and
        // cannot skip over a hero.
        var obj = new GameObject("MonsterAttack/" + id) { Tag = "MonsterAttack" };
        var sprite = obj.AddComponent<SpriteRenderer>();
        // Three ways to count as a boss: a known monster of type "boss", or an id starting with
        // "mid_" or "boss_". An id such as "mid_2" thus loads "BossAttack/mid_2" even if
        // MonsterKinds does not know it.
        bool boss = (MonsterKinds.IsKnown(id) && MonsterKinds.TypeOf(id) == "boss")
            || id.StartsWith("mid_", StringComparison.Ordinal) || id.StartsWith("boss_", StringComparison.Ordinal);
        // The fallback disc is 8 pixels at 32 a unit, 0.25 across, the same as the collider's
        // side.
        sprite.Sprite = Resources.LoadSprite((boss ? "BossAttack/" : "MonsterAttack/") + id)
            ?? BattleSprites.Disc("monster_shot", new Color(0.9f, 0.3f, 0.9f), 8);
        sprite.SortingLayer = GameLayers.Effect;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.25f, 0.25f);
        obj.AddComponent<MonsterAttack>().obj_speed = 0.5f;
        return obj;
    }

    /// <summary>A dropped item lying on the field: its icon, small, over the units.</summary>
    private static GameObject BuildDrop(string id)
    {
        var obj = new GameObject("Item/" + id);
        var sprite = obj.AddComponent<SpriteRenderer>();
        // There is no fallback picture as for shots; the IsId check in Register is what keeps
        // unknown ids out.
        sprite.Sprite = Resources.LoadSprite("Item/" + id);
        // Found items lie on the ground, under the units walking over them.
        sprite.SortingLayer = GameLayers.Background;
        // The field map is on this same layer, so the order within the layer is what lifts the
        // icon over it.
        sprite.SortingOrder = 8;
        obj.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1f);
        return obj;
    }

    private static GameObject BuildHudText()
    {
        var obj = new GameObject(HudTextUI.TemplatePath);
        obj.AddComponent<HudTextUI>();
        return obj;
    }

    /// <summary>
    /// Undoes what an earlier use left on the label: name, tag, transform, enabled state and text.
    /// A new property that callers may change on the label has to be reset here too.
    /// </summary>
    private static void DressHudText(GameObject obj)
    {
        obj.Name = HudTextUI.TemplatePath;
        obj.Tag = "Untagged";
        obj.Transform.ResetLocal();
        var label = obj.GetComponent<HudTextUI>()!;
        label.Enabled = true;
        label.Clear();
    }

    /// <summary>
    /// With count 0, as both calls in Register leave it, nothing is emitted here and the caller has
    /// to emit as many particles as the reward needs, up to 200 alive at once.
    /// </summary>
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
        // Removal is set at build time: 1.5 seconds leave room for particles that live 0.6, if
        // they are emitted within the first 0.9.
        GameObject.Destroy(obj, 1.5f);
        return obj;
    }
}
