/*
 * Builds a menu-only hero by instantiating its template, removing the control, movement, skill,
 * targeting, item, passive and collider components, then placing what remains.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Resources;
using HeroGuard.Heroes;

namespace HeroGuard.Roster;

/// <summary>A hero template stripped of its battle parts for the menus: only the animated picture stays.</summary>
public static class HeroPreview
{
    /// <summary>
    /// Returns null when no template loads from the path, so callers must check. The given position
    /// and scale replace the template's own, and rotation is reset to 0.
    /// </summary>
    public static GameObject? Create(string path, Vector3 pos, float scale)
    {
        var template = Resources.LoadTemplate(path);
        if (template == null) return null;
        var obj = template.Instantiate();
        // The object is named after the last path segment: "a/b/knight" gives "knight". Without a
        // slash, LastIndexOf returns -1 and the whole path is kept.
        obj.Name = path[(path.LastIndexOf('/') + 1)..];
        var hero = obj.GetComponent<HeroControl>();
        if (hero != null) hero.Enabled = false;
        Component.Destroy(obj.GetComponent<BoxCollider2D>());
        Component.Destroy(obj.GetComponent<HeroMove>());
        Component.Destroy(obj.GetComponent<HeroSkillControl>());
        Component.Destroy(obj.GetComponent<FindEnemy>());
        Component.Destroy(obj.GetComponent<ItemControl>());
        Component.Destroy(obj.GetComponent<PassiveControl>());
        Component.Destroy(hero);
        foreach (var collider in obj.GetComponentsInChildren<Collider2D>(true)) Component.Destroy(collider);
        obj.Transform.Position = pos;
        obj.Transform.LocalRotation = 0f;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return obj;
    }
}
