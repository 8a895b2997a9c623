namespace HeroGuard.Engine.Core;

/// <summary>The "exists" test for references that may point at destroyed objects.</summary>
public static class ObjectExtensions
{
    public static bool Exists(this GameObject? obj) => obj != null && !obj.IsDestroyed;

    public static bool Exists(this Component? component) => component != null && !component.IsDestroyed;
}
