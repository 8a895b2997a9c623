/*
 * Assembles a monster from its id, with its parts already wired to one another. Build adds the
 * MonsterControl first among the unit parts, then hands it to the shadow, walk, attack and hp bar,
 * which hold a reference to it. The type from MonsterKinds decides collider, sorting layer and
 * ranged attack, while the art's figure measures place shadow and bar. Animator controllers made
 * here are kept by id and shared by later monsters of that id until Forget.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Battle.Drops;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Battle;

/// <summary>
/// Builds a monster object by id: sprite and animator, contact shape, unit, status, walking (on the current
/// battlefield's loop), a ranged attack for "archer" types, and its own HP bar.
/// </summary>
public static class MonsterTemplate
{
    private static readonly Dictionary<string, AnimatorController> Controllers = new();

    public static GameObject Build(string id)
    {
        // An unknown id gives an empty type, so it is built as a plain monster: box collider, no
        // ranged attack.
        string kind = MonsterKinds.TypeOf(id);
        bool boss = kind == "boss";
        var obj = new GameObject(id) { Tag = "Monster" };
        var frames = UnitArt.Frames("Monster", id);
        var sprite = obj.AddComponent<SpriteRenderer>();
        // Needs at least one walk frame; an empty array would throw here.
        sprite.Sprite = frames.Walk[0];
        sprite.SortingLayer = boss ? GameLayers.Boss : SortingLayers.Default;
        // A scripted animator wins; the general controller is made only when there is none for the
        // id.
        obj.AddComponent<Animator>().Controller = ScriptAnimators.For(id, frames) ?? ControllerFor(id, frames);
        if (boss) obj.AddComponent<CircleCollider2D>().Radius = 0.6f;
        else obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.7f);

        var unit = obj.AddComponent<MonsterControl>();
        AddShadow(obj, unit, frames);
        unit.isQuestMob = true;
        obj.AddComponent<MonsterDamaged>();
        var move = obj.AddComponent<MonsterMove>();
        move.mMonster = unit;
        var field = BattleField.current;
        // The array is cloned so that a change to one monster's route leaves the field's own array
        // alone; the waypoint objects stay shared. Without a field the walk keeps its four empty
        // slots.
        if (field != null) move.movePoint = (GameObject?[])field.movePoint.Clone();
        if (kind.Contains("archer")) obj.AddComponent<MonsterAttackControl>().mMonster = unit;
        unit.hpCtrl = BuildHpBar(obj, unit, HpBarHeight(frames, boss));
        // Runs once the core parts and hp bar are in place, so the scripted parts can build on
        // them.
        ScriptedMonsterParts.Dress(obj, id, unit, frames);
        ItemDropTables.AddTo(obj, unit, id);
        return obj;
    }

    /// <summary>The hp bar sits just over the drawn head (feet plus the figure's height), so it stays with small figures.</summary>
    private static float HpBarHeight(UnitFrames frames, bool boss)
    {
        // Height of the head above the sprite's centre: a figure of 0.9 with feet 0.4 below the
        // centre gives 0.5, and the bar sits at 0.58. A figure of 1.2 would give 0.88, which a
        // boss keeps and others have cut to 0.76.
        float head = frames.FigureHeight - frames.FeetOffset;
        if (frames.FigureHeight <= 0f) return boss ? 0.9f : 0.55f;
        return Math.Clamp(head + 0.08f, 0.25f, boss ? 1.6f : 0.76f);
    }

    /// <summary>A soft shadow under the feet, drawn over the field and under every unit.</summary>
    private static void AddShadow(GameObject owner, MonsterControl unit, UnitFrames frames)
    {
        var shadow = new GameObject("shadow", owner);
        shadow.Transform.LocalPosition = new Vector3(0f, -frames.FeetOffset, 0f);
        // A figure of 1 gets a shadow 0.9 wide; one of 0.4 is raised from 0.36 to 0.5, and one of
        // 3 is cut from 2.7 to 2.2.
        float width = Math.Clamp(frames.FigureHeight * 0.9f, 0.5f, 2.2f);
        shadow.Transform.LocalScale = new Vector3(width, width, 1f);
        var sprite = shadow.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite("UI/shadow");
        sprite.SortingLayer = GameLayers.Background;
        sprite.SortingOrder = 5;
        shadow.AddComponent<UnitShadow>().unit = unit;
    }

    private static HpControl BuildHpBar(GameObject owner, MonsterControl unit, float above)
    {
        var holder = new GameObject("hp", owner);
        holder.Transform.LocalPosition = new Vector3(0f, above, 0f);
        var back = new GameObject("back", holder);
        back.Transform.LocalPosition = new Vector3(-0.3f, 0f, 0f);
        var backSprite = back.AddComponent<SpriteRenderer>();
        backSprite.Sprite = BattleSprites.Bar("hp_back", new Color(0.1f, 0.1f, 0.1f, 0.8f), 20, 3);
        backSprite.SortingLayer = GameLayers.Effect;
        var bar = new GameObject("bar", holder);
        bar.Transform.LocalPosition = new Vector3(-0.3f, 0f, 0f);
        var barSprite = bar.AddComponent<SpriteRenderer>();
        barSprite.Sprite = BattleSprites.Bar("hp_fill", new Color(0.9f, 0.15f, 0.15f), 20, 3);
        barSprite.SortingLayer = GameLayers.Effect;
        // Back and fill share position and layer, so this order draws the fill on top.
        barSprite.SortingOrder = 1;
        var text = new GameObject("hpTxt", holder);
        var hp = holder.AddComponent<HpControl>();
        // The same height as the holder's local position, given to HpControl as its base.
        hp.baseHeight = above;
        hp.mMonster = unit;
        hp.bar = bar;
        hp.hpTxt = text;
        // Handed back hidden, so the bar stays unseen until something activates the holder.
        holder.SetActive(false);
        return hp;
    }

    private static AnimatorController ControllerFor(string id, UnitFrames frames)
    {
        if (Controllers.TryGetValue(id, out var cached)) return cached;
        var c = new AnimatorController("Monster/" + id)
            .AddBool("move").AddBool("ready").AddBool("skill").AddTrigger("skill_attack")
            .AddTrigger("damage").AddTrigger("attack").AddTrigger("dead");
        var layer = c.BaseLayer;
        // Has to come before the transitions: walk, idle, ready, hit, attack and dead are looked
        // up below, and a missing state would fail there with a null reference.
        MonsterClipStates.Add(layer, id, frames);
        // The wind-up and release poses of monsters that cast: "skill" held while casting, "skill_attack" on release.
        layer.AddState("skill", new AnimationClip(id + "_skill", frames.Skill, 4f));
        layer.AddState("skill_attack", new AnimationClip(id + "_skill_attack", frames.SkillAttack, 10f, false));
        layer.FindState("walk")!.AddTransition("idle").When("move", false);
        layer.FindState("idle")!.AddTransition("walk").When("move");
        foreach (var name in new[] { "walk", "idle", "ready" })
        {
            var s = layer.FindState(name)!;
            s.AddTransition("hit").When("damage");
            s.AddTransition("attack").When("attack");
            // "ready" is left out here so that the state does not lead into itself while its flag
            // is held.
            if (name != "ready") s.AddTransition("ready").When("ready");
            s.AddTransition("skill").When("skill");
        }
        layer.FindState("ready")!.AddTransition("walk").When("ready", false);
        layer.FindState("skill")!.AddTransition("skill_attack").When("skill_attack");
        // Clearing "skill" without the release trigger breaks off the cast and returns to walk.
        layer.FindState("skill")!.AddTransition("walk").When("skill", false);
        // Release, attack and hit end in walk, even for a monster standing still; with "move"
        // false, walk then passes on to idle.
        layer.FindState("skill_attack")!.AddExitTransition("walk");
        layer.FindState("attack")!.AddExitTransition("walk");
        layer.FindState("hit")!.AddExitTransition("walk");
        layer.AddAnyStateTransition("dead").When("dead");
        // Stored only when complete, so a failure above leaves no half-built controller in the
        // cache.
        Controllers[id] = c;
        return c;
    }

    internal static void Forget() => Controllers.Clear();
}
