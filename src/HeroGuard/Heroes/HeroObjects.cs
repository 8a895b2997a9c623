using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Heroes;

/// <summary>Template objects the heroes create by resource path, and the objects skills pass to the heroes' routines.</summary>
public static class HeroObjects
{
    /// <summary>Creates the template at path, named, under the parent when given, at a world position; null when missing.</summary>
    public static GameObject? Create(string path, string name, GameObject? parent, Vector3 position) =>
        ObjectPool.Instantiate(path, name, parent, position);

    /// <summary>The scene object behind a routine argument: the object itself or a component's object.</summary>
    public static GameObject? ObjectOf(object? arg) => arg switch
    {
        GameObject o => o,
        Component c => c.IsDestroyed ? null : c.GameObject,
        _ => null,
    };
}
