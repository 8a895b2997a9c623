using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Flow.Map;

/// <summary>Where things sit on the world map, in world units (the camera shows 10 units top to bottom, 96 layout units each).</summary>
public static class MapLayout
{
    /// <summary>The five areas (game levels 0 to 4).</summary>
    public static readonly Vector2[] Areas =
    {
        new(-1.2f, -1.2f), new(1.25f, -0.4f), new(-1.25f, 0.6f), new(1.2f, 1.65f), new(-0.85f, 2.85f),
    };

    /// <summary>The dungeon door.</summary>
    public static readonly Vector2 Door = new(0.75f, 2.95f);

    public static readonly Color[] AreaColors =
    {
        Color.FromRgb(0x5CA048), Color.FromRgb(0xB8B0A0), Color.FromRgb(0xC89A5A), Color.FromRgb(0xA8D0E8), Color.FromRgb(0x8A3028),
    };

    public static Vector2 Layout(Vector2 world) => UiLook.WorldToLayout(new Vector3(world, 0));
}
