using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Heroes;

public static partial class HeroTemplates
{
    /// <summary>The hero-set mark on a hero that got a set's bonus, and the area circle of a held area-skill button.</summary>
    public const string SetMarkPath = "MoaEffect", FieldRangePath = "FieldRange";

    private static void RegisterMarks()
    {
        Resources.Templates.Register(SetMarkPath, () => new Template(SetMarkPath, BuildSetMark));
        Resources.Templates.Register(FieldRangePath, () => new Template(FieldRangePath, BuildFieldRange));
    }

    /// <summary>A golden ring at the hero's feet that stays for the battle.</summary>
    private static GameObject BuildSetMark()
    {
        var obj = new GameObject(SetMarkPath);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = RingSprite(SetMarkPath, new Color(1f, 0.85f, 0.25f, 0.7f));
        sprite.SortingLayer = GameLayers.Background;
        sprite.SortingOrder = 6;
        var child = new GameObject("glow", obj);
        child.Transform.LocalPosition = new Vector3(0f, -0.25f, 0f);
        child.Transform.LocalScale = new Vector3(0.7f, 0.25f, 1f);
        var glow = child.AddComponent<SpriteRenderer>();
        glow.Sprite = Disc(SetMarkPath + "/glow", new Color(1f, 0.85f, 0.25f, 0.35f), 16, filled: true);
        glow.SortingLayer = GameLayers.Background;
        glow.SortingOrder = 6;
        obj.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        return obj;
    }

    /// <summary>A ring two units across (radius 1), as area pictures are, so its scale is the area's radius.</summary>
    private static GameObject BuildFieldRange()
    {
        var obj = new GameObject(FieldRangePath);
        var ring = new GameObject("ring", obj);
        ring.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var sprite = ring.AddComponent<SpriteRenderer>();
        sprite.Sprite = Disc(FieldRangePath, new Color(0.4f, 0.85f, 1f, 0.75f), 96, filled: false);
        sprite.SortingLayer = GameLayers.Background;
        var fill = new GameObject("fill", obj);
        fill.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var disc = fill.AddComponent<SpriteRenderer>();
        disc.Sprite = Disc(FieldRangePath + "/fill", new Color(0.4f, 0.85f, 1f, 0.18f), 96, filled: true);
        disc.SortingLayer = GameLayers.Background;
        return obj;
    }
}
