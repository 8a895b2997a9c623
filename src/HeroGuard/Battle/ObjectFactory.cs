using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Battle;

/// <summary>Creates battle objects from templates by resource path, named, under a parent, at a world position.</summary>
public static class ObjectFactory
{
    public static GameObject? Create(string path, string name, GameObject? parent, Vector3 position) =>
        ObjectPool.Instantiate(path, name, parent, position);
}
