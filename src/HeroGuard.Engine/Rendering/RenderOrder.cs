namespace HeroGuard.Engine.Rendering;

/// <summary>Creation numbers for drawables: the last tie-break of the draw order.</summary>
public static class RenderOrder
{
    private static long _next;

    public static long Next() => ++_next;

    internal static void Reset() => _next = 0;
}
