using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard;

/// <summary>
/// Creates scene objects from templates by resource path. Templates made with a reuse step (the heroes' shots) hand
/// out their destroyed objects again, renewed and dressed as new; the others make a new object every time.
/// </summary>
public static class ObjectPool
{
    /// <summary>
    /// A new object from the template at the path, at the world position with no rotation, under the parent when
    /// one is given (keeping that world position), named with the name; null when there is no template.
    /// </summary>
    public static GameObject? Instantiate(string path, string name, GameObject? parent, Vector3 position)
    {
        var template = TemplateCache.loadTemplate(path);
        if (template == null) return null;
        var obj = template.Instantiate();
        obj.Transform.Rotation = 0f;
        obj.Transform.Position = position;
        if (parent != null)
        {
            obj.Transform.SetParent(parent.Transform, worldPositionStays: true);
            obj.Transform.Rotation = 0f;
            obj.Transform.Position = position;
        }
        obj.Name = name;
        return obj;
    }
}
