using System.Numerics;
using System.Xml;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tweens;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// The templates of battle heroes ("Hero/{grade}/{id}") and of their basic-attack projectiles ("Attack/{effect}").
/// Each hero type gets its own animator controller and clips, built once and kept for the run, so the attack event
/// a hero registers on its clip is there for every later hero of that type.
/// </summary>
public static partial class HeroTemplates
{
    public static readonly IReadOnlyList<string> Grades = new[] { "Normal", "Epic", "Unique", "Legend" };

    /// <summary>The clip names a hero controller holds; "Trans_Attack" and "Skill1_attack" are the stance attacks.</summary>
    public static readonly IReadOnlyList<string> ClipNames = new[] { "Idle", "Walk", "Attack", "Hit", "Skill", "Trans_Attack", "Skill1_attack" };

    private static readonly Dictionary<string, AnimatorController> Controllers = new();

    /// <summary>Where a hero type's frames come from (by its template path); the game sets the unit art here.</summary>
    public static Func<string, IReadOnlyDictionary<string, Sprite[]>> FrameSource { get; set; } = PlainFrames;

    public static void Register()
    {
        Resources.Templates.RegisterPrefix("Hero/", HeroTemplate);
        Resources.Templates.RegisterPrefix("Attack/", ProjectileTemplate);
        Resources.Templates.RegisterPrefix("HeroSkill/", SkillTemplate);
        Resources.Templates.Register(ArmorMarkPath, () => new Template(ArmorMarkPath, BuildArmorMark));
        RegisterMarks();
    }

    /// <summary>The armour-break mark a hero carries while its armour is lowered.</summary>
    public const string ArmorMarkPath = "Attack_Passive/ArmorAttack";

    private static GameObject BuildArmorMark()
    {
        var obj = new GameObject("ArmorAttack");
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite(ArmorMarkPath) ?? DotSprite(ArmorMarkPath, Color.FromBytes(200, 60, 60));
        sprite.SortingLayer = GameLayers.Effect;
        obj.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        obj.AddComponent<HeroGuard.Battle.EffectControl>();
        return obj;
    }

    private static Template? SkillTemplate(string name)
    {
        if (name.Length == 0 || name.Contains('/')) return null;
        // The skill table is read once per skill, when its template is first asked for.
        var row = SkillRow(name);
        return new Template("HeroSkill/" + name, () => BuildSkill(name, row.Type, row.Range));
    }

    /// <summary>
    /// A cast skill object: the component of its kind (by the skill table's type) carrying the skill's name, its
    /// picture and its trigger circle (the buffs that hurt monsters have one too). The object's own component decides
    /// how long it stays.
    /// </summary>
    private static GameObject BuildSkill(string name, string type, float range)
    {
        var obj = new GameObject(name);
        SkillArt(obj, name, type, range);
        switch (type)
        {
            case "Shoot":
                obj.AddComponent<ShootSkill>().skillName = name;
                obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
                break;
            case "Field":
                obj.AddComponent<FieldSkill>().mName = name;
                obj.AddComponent<CircleCollider2D>().Radius = 1f;
                break;
            default:
                obj.AddComponent<BuffSkill>().skillName = name;
                if (MonsterDamaged.HasSkillRoutine(name)) obj.AddComponent<CircleCollider2D>().Radius = ContactBuffRadius(name);
                break;
        }
        return obj;
    }

    /// <summary>The sprays reach a little way in front of the caster; the fields surround it.</summary>
    private static float ContactBuffRadius(string name) => name is "FireCatSpray" or "RainbowBeam" ? 0.9f : 1.1f;

    /// <summary>
    /// The picture of a cast skill on a child of its object, so the contact shape stays as it is: an area drawn as
    /// wide as the skill's range (kept inside the field's width), a buff as an aura behind its hero that breathes,
    /// a thrown skill as it is painted.
    /// </summary>
    private static void SkillArt(GameObject obj, string name, string type, float range)
    {
        var art = new GameObject("art", obj);
        var sprite = art.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite("HeroSkill/" + name) ?? DotSprite("HeroSkill/" + name, ColourOf(name));
        sprite.SortingLayer = GameLayers.Effect;
        float size = 1f;
        switch (type)
        {
            case "Field":
                // A marking on the ground as wide as the skill's circle, so the units inside stay in sight.
                size = range > 0f ? Math.Clamp(range, 0.8f, 2.7f) : 1f;
                sprite.Sprite = HeroGuard.Battle.SkillLooks.Marking(name);
                sprite.Color = Color.White;
                sprite.SortingLayer = GameLayers.Background;
                sprite.SortingOrder = 10;
                break;
            case "Buff":
                size = MonsterDamaged.HasSkillRoutine(name) ? 2f * ContactBuffRadius(name) : 0.7f;
                sprite.Color = new Color(1f, 1f, 1f, 0.75f);
                sprite.SortingLayer = SortingLayers.Default;
                sprite.SortingOrder = -1;
                Tween.ScaleTo(art, new Vector3(size * 1.15f, size * 1.15f, 1f), 1.5f, Ease.OutQuad);
                break;
        }
        art.Transform.LocalScale = new Vector3(size, size, 1f);
    }

    /// <summary>A skill's type and range by its name in the skill table, read privately; empty when the table lacks it.</summary>
    private static (string Type, float Range) SkillRow(string name)
    {
        try
        {
            var row = TableDocument.Load("XML/HeroSkill").SelectSingleNode(XmlLoader.ByName(name));
            string type = row?.SelectSingleNode("type")?.InnerText.Trim() ?? "";
            float range = float.TryParse(row?.SelectSingleNode("range")?.InnerText.Trim(), System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var r) ? r : 0f;
            return (type, range);
        }
        catch (TableDataException)
        {
            return ("", 0f);
        }
    }

    private static Template? HeroTemplate(string rest)
    {
        var parts = rest.Split('/');
        if (parts.Length != 2 || !Grades.Contains(parts[0]) || parts[1].Length == 0) return null;
        if (!HeroInTable(parts[1])) return null;
        string path = "Hero/" + rest;
        return new Template(path, () => BuildHero(parts[0], parts[1], path));
    }

    private static Template? ProjectileTemplate(string effect)
    {
        if (effect.Length == 0 || effect.Contains('/')) return null;
        return new Template("Attack/" + effect, () => BuildProjectile(effect), shot => DressProjectile(shot, effect));
    }

    /// <summary>The controller of a hero type, created once: bool "move", triggers "attack", "damage" and "skill".</summary>
    public static AnimatorController ControllerFor(string templatePath)
    {
        if (Controllers.TryGetValue(templatePath, out var existing)) return existing;
        var frames = FrameSource(templatePath);
        var controller = new AnimatorController(templatePath);
        controller.AddBool("move").AddTrigger("attack").AddTrigger("damage").AddTrigger("skill");
        var layer = controller.BaseLayer;
        AnimationClip Clip(string name, bool loop, string? framesOf = null)
        {
            var sprites = frames.TryGetValue(framesOf ?? name, out var f) && f.Length > 0 ? f : frames["Idle"];
            return new AnimationClip(name, sprites, 10f, loop);
        }
        layer.AddState("Idle", Clip("Idle", true));
        layer.AddState("Walk", Clip("Walk", true));
        layer.AddState("Attack", Clip("Attack", false)).AddExitTransition("Idle");
        layer.AddState("Hit", Clip("Hit", false)).AddExitTransition("Idle");
        layer.AddState("Skill", Clip("Skill", false)).AddExitTransition("Idle");
        layer.AddState("Trans_Attack", Clip("Trans_Attack", false, "Attack")).AddExitTransition("Idle");
        layer.AddState("Skill1_attack", Clip("Skill1_attack", false, "Attack")).AddExitTransition("Idle");
        layer.DefaultState = "Idle";
        layer.FindState("Idle")!.AddTransition("Walk").When("move");
        layer.FindState("Walk")!.AddTransition("Idle").When("move", false);
        layer.FindState("Idle")!.AddTransition("Hit").When("damage");
        layer.AddAnyStateTransition("Attack").When("attack");
        layer.AddAnyStateTransition("Skill").When("skill");
        // Stance layers the skills weigh (1 the usual attack, 3 the siege stance, 4 a skill stance); they hold no
        // states of their own, so the base layer keeps drawing the hero.
        controller.AddLayer("Normal", 1f);
        controller.AddLayer("Begin");
        controller.AddLayer("Siege");
        controller.AddLayer("Stance");
        Controllers[templatePath] = controller;
        return controller;
    }

    private static GameObject BuildHero(string grade, string id, string path)
    {
        var obj = new GameObject(id) { Tag = "Hero" };
        var frames = FrameSource(path);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = frames["Idle"][0];
        var animator = obj.AddComponent<Animator>();
        animator.Controller = ControllerFor(path);
        AddShadow(obj, frames["Idle"][0]);
        obj.AddComponent<CircleCollider2D>().Radius = 0.3f;

        var attackSpot = new GameObject("AttackSpot", obj);
        attackSpot.Transform.LocalPosition = new Vector3(0.2f, 0.15f, 0f);
        var rangeObj = new GameObject("range", obj);
        var range = rangeObj.AddComponent<SpriteRenderer>();
        range.Sprite = RingSprite("range", new Color(1f, 1f, 1f, 0.35f));
        range.SortingLayer = GameLayers.Background;
        range.Enabled = false;
        var skillRange = new GameObject("skillRange", obj);
        var skillRangeSprite = skillRange.AddComponent<SpriteRenderer>();
        skillRangeSprite.Sprite = RingSprite("skillRange", new Color(1f, 0.5f, 0.2f, 0.45f));
        skillRangeSprite.SortingLayer = GameLayers.Background;
        skillRange.SetActive(false);
        var nonAttack = new GameObject("nonAttack", obj);
        nonAttack.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        nonAttack.AddComponent<SpriteRenderer>().Sprite = DotSprite("nonAttack", Color.FromBytes(120, 120, 255));
        nonAttack.SetActive(false);
        var healing = new GameObject("healingEffect", obj);
        healing.AddComponent<SpriteRenderer>().Sprite = RingSprite("healing", new Color(0.3f, 1f, 0.3f, 0.6f));
        healing.AddComponent<FlashEffect>();
        healing.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        healing.SetActive(false);

        var hero = obj.AddComponent<HeroControl>();
        var move = obj.AddComponent<HeroMove>();
        var find = obj.AddComponent<FindEnemy>();
        var items = obj.AddComponent<ItemControl>();
        var skills = obj.AddComponent<HeroSkillControl>();
        PassiveControl? passive = HeroHasPassive(id) ? obj.AddComponent<PassiveControl>() : null;

        hero.type = grade;
        hero.AttackSpot = attackSpot;
        hero.nonAttack = nonAttack;
        hero.healingEffect = healing;
        hero.mPassive = passive;
        hero.findEnemy = find;
        hero.myItems = items;
        hero.mMove = move;
        hero.mSkills = skills;
        move.myHero = hero;
        move.rangeRender = range;
        find.heroInfo = hero;
        find.heroMove = move;
        find.range = range;
        items.myHero = hero;
        items.MyHeroSkill = skills;
        skills.heroInfo = hero;
        skills.mItem = items;
        skills.attackSpot = attackSpot;
        skills.skillRange = skillRange;
        skills.emptySprite = Resources.LoadSprite("UI/skill_empty");
        if (passive != null)
        {
            passive.heroInfo = hero;
            passive.attackSpot = attackSpot;
            passive.enemy = find;
        }
        return obj;
    }

    /// <summary>A soft shadow under the hero's feet (the lowest painted row of its idle picture), over the field.</summary>
    private static void AddShadow(GameObject owner, Sprite idle)
    {
        var picture = Resources.LoadSprite("UI/shadow");
        if (picture == null) return;
        int lowest = -1;
        for (int y = idle.Height - 1; y >= 0 && lowest < 0; y--)
            for (int x = 0; x < idle.Width; x++)
                if ((idle.Pixels[y * idle.Width + x] & 0xFF) != 0) { lowest = y; break; }
        if (lowest < 0) return;
        var shadow = new GameObject("shadow", owner);
        shadow.Transform.LocalPosition = new Vector3(0f, -(lowest + 1 - idle.Height / 2f) / idle.PixelsPerUnit, 0f);
        shadow.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        var sprite = shadow.AddComponent<SpriteRenderer>();
        sprite.Sprite = picture;
        sprite.SortingLayer = GameLayers.Background;
        sprite.SortingOrder = 5;
    }

    // Shots are reused (one is made on every attack): the build adds the parts, the dressing gives every value, on a
    // new shot and on one taken back.
    private static GameObject BuildProjectile(string effect)
    {
        var obj = new GameObject(effect);
        obj.AddComponent<SpriteRenderer>();
        obj.AddComponent<BoxCollider2D>();
        obj.AddComponent<AttackControl>();
        DressProjectile(obj, effect);
        return obj;
    }

    private static void DressProjectile(GameObject obj, string effect)
    {
        obj.Name = effect;
        obj.Tag = effect.Contains("splash", StringComparison.OrdinalIgnoreCase) ? "Attack_Splash" : "Attack_Basic";
        obj.Transform.ResetLocal();
        obj.Transform.LocalScale = HeroGuard.Battle.SkillLooks.ShotFacing(true);
        var sprite = obj.GetComponent<SpriteRenderer>()!;
        sprite.Enabled = true;
        sprite.Sprite = Resources.LoadSprite(ResourcePath.Join("Attack/", effect)) ?? DotSprite(ResourcePath.Join("Attack/", effect), ColourOf(effect));
        sprite.Color = Color.White;
        sprite.SortingLayer = GameLayers.Effect;
        sprite.SortingOrder = 0;
        sprite.FlipX = false;
        sprite.FlipY = false;
        var box = obj.GetComponent<BoxCollider2D>()!;
        box.Enabled = true;
        box.Size = new Vector2(0.25f, 0.25f);
        box.Offset = Vector2.Zero;
        var attack = obj.GetComponent<AttackControl>()!;
        attack.Enabled = true;
        attack.Clear();
        attack.mCollider = box;
        attack.obj_speed = 0.08f;
    }

    /// <summary>
    /// Whether the hero table has the hero: a record naming a hero the table lacks gets no template (and so no
    /// battle hero) instead of a hero without values.
    /// </summary>
    private static bool HeroInTable(string id) => HeroRow(id).Exists;

    /// <summary>Whether the hero table gives the hero a passive.</summary>
    private static bool HeroHasPassive(string id) => HeroRow(id).HasPassive;

    /// <summary>The hero's row facts, read privately (the loader's current table stays as it is) and anew each time.</summary>
    private static (bool Exists, bool HasPassive) HeroRow(string id)
    {
        (bool, bool) row = (false, false);
        try
        {
            var unit = TableDocument.Load("XML/Hero").SelectSingleNode(XmlLoader.ById(id));
            if (unit != null) row = (true, unit.SelectSingleNode("passive/id") is XmlNode n && n.InnerText.Trim().Length > 0);
        }
        catch (TableDataException)
        {
            row = (false, false);
        }
        return row;
    }

    private static Color ColourOf(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) h = (h ^ c) * 16777619;
        return Color.FromBytes((byte)(128 + (h & 0x7F)), (byte)(128 + ((h >> 8) & 0x7F)), (byte)(128 + ((h >> 16) & 0x7F)));
    }

    private static IReadOnlyDictionary<string, Sprite[]> PlainFrames(string templatePath)
    {
        var body = DotSprite(templatePath, ColourOf(templatePath));
        var frames = new Dictionary<string, Sprite[]>();
        foreach (var name in ClipNames) frames[name] = new[] { body, body, body, body, body };
        return frames;
    }

    private static Sprite DotSprite(string name, Color colour) => Disc(name, colour, 8, filled: true);

    private static Sprite RingSprite(string name, Color colour) => Disc(name, colour, 32, filled: false);

    /// <summary>A disc (or ring) one world unit across.</summary>
    private static Sprite Disc(string name, Color colour, int size, bool filled)
    {
        var pixels = new uint[size * size];
        uint rgba = ((uint)(colour.R * 255) << 24) | ((uint)(colour.G * 255) << 16) | ((uint)(colour.B * 255) << 8) | (uint)(colour.A * 255);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                if (d <= r && (filled || d >= r - 1.5f)) pixels[y * size + x] = rgba;
            }
        return new Sprite(name, size, size, pixels, size);
    }

    internal static void Forget() => Controllers.Clear();
}
