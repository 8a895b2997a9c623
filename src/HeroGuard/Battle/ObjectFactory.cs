using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>Creates battle objects from templates by resource path, named, under a parent, at a world position.</summary>
public static class ObjectFactory
{
    public static GameObject? Create(string path, string name, GameObject? parent, Vector3 position)
    {
        var template = Resources.LoadTemplate(path);
        if (template == null) return null;
        var obj = template.Instantiate();
        obj.Transform.Position = position;
        obj.Transform.LocalRotation = 0f;
        if (parent != null) obj.Transform.SetParent(parent.Transform, true);
        obj.Name = name;
        return obj;
    }
}
