namespace HeroGuard.Engine.Physics;

/// <summary>The tag whose colliders a point query puts above every other (the game registers its interface tag), or none.</summary>
public static class PointQueryPriority
{
    public static string? Tag { get; set; }

    internal static bool IsFirst(Collider2D c) => Tag != null && c.Tag == Tag;
}
