using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tweens;
using HeroGuard.Flow;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// The boss fight's templates: the skill objects "BossSkill/{name}", the basic-attack shots "BossAttack/{id}" and
/// the looping music objects "Sound/Music/{name}" that follow the music option.
/// </summary>
public static class BossTemplates
{
    public static void Register()
    {
        Resources.Templates.RegisterPrefix("BossSkill/", name =>
            BossSkillLooks.Of(name) is { } look ? new Template("BossSkill/" + name, () => BuildSkill(name, look)) : null);
        Resources.Templates.RegisterPrefix("BossAttack/", id =>
            GameArt.IsId(id) ? new Template("BossAttack/" + id, () => BuildShot(id)) : null);
        Resources.Templates.RegisterPrefix("Sound/Music/", name =>
            GameArt.IsId(name) ? new Template("Sound/Music/" + name, () => BuildMusic("Sound/Music/" + name)) : null);
    }

    /// <summary>A skill object: its contact shape and skill values on the root, its picture on a child sized to the shape.</summary>
    private static GameObject BuildSkill(string name, BossSkillLooks.Look look)
    {
        var obj = new GameObject("BossSkill/" + name) { Tag = "BossSkill" };
        var picture = new GameObject("look", obj);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite("BossSkill/" + name);
        sprite.SortingLayer = GameLayers.Effect;
        sprite.Color = new Color(1f, 1f, 1f, 0.85f);
        if (!look.Hurts)
        {
            float across = Math.Max(look.Radius, 0.3f) * 2f / SpriteWidth(sprite.Sprite);
            picture.Transform.LocalScale = new Vector3(across, across, 1f);
            GameObject.Destroy(obj, look.DeathTime);
            return obj;
        }
        if (look.Radius > 0f)
        {
            var circle = obj.AddComponent<CircleCollider2D>();
            circle.Radius = look.Radius;
            circle.Enabled = look.ShapeOn;
            float across = look.Radius * 2f / SpriteWidth(sprite.Sprite);
            picture.Transform.LocalScale = new Vector3(across, across, 1f);
        }
        else
        {
            var box = obj.AddComponent<BoxCollider2D>();
            box.Size = look.Size;
            box.Enabled = look.ShapeOn;
            var full = name == "FireArrowBoom" ? new Vector2(4.9f, 1f) : look.Size;
            picture.Transform.LocalScale = new Vector3(full.X / SpriteWidth(sprite.Sprite), full.Y / SpriteHeight(sprite.Sprite), 1f);
            if (name == "FireArrowBoom") GrowAcross(picture);
        }
        var skill = obj.AddComponent<BossSkills>();
        skill.skillName = look.SkillName;
        skill.MinDmg = look.MinDmg;
        skill.MaxDmg = look.MaxDmg;
        skill.deathTime = look.DeathTime;
        return obj;
    }

    /// <summary>The fire arrow's picture widens with its growing contact box (4.8 s from a thin line to the full field).</summary>
    private static void GrowAcross(GameObject picture)
    {
        var full = picture.Transform.LocalScale;
        picture.Transform.LocalScale = new Vector3(full.X * 0.1f / 4.9f, full.Y, 1f);
        Tween.ScaleTo(picture, full, 4.8f);
    }

    private static float SpriteWidth(Sprite? s) => s == null ? 2f : s.Width / s.PixelsPerUnit;

    private static float SpriteHeight(Sprite? s) => s == null ? 2f : s.Height / s.PixelsPerUnit;

    /// <summary>A boss's basic-attack shot, painted by the boss id.</summary>
    private static GameObject BuildShot(string id)
    {
        var obj = new GameObject("BossAttack/" + id) { Tag = "MonsterAttack" };
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite("BossAttack/" + id);
        sprite.SortingLayer = GameLayers.Effect;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(0.35f, 0.35f);
        obj.AddComponent<BossAttackControl>().obj_speed = 0.6f;
        return obj;
    }

    /// <summary>A music loop that plays while the music option is on, at the game's music volume.</summary>
    private static GameObject BuildMusic(string path)
    {
        var obj = new GameObject(path);
        var source = obj.AddComponent<AudioSource>();
        source.Volume = BattleMusic.MusicVolume;
        obj.AddComponent<MusicSettings>().Track = () => path;
        return obj;
    }
}
