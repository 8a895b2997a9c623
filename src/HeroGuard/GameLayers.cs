using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard;

/// <summary>The game's sorting layers in draw order (particles on the effect layer), and the tag whose colliders a point query puts on top.</summary>
public static class GameLayers
{
    public const string Background = "Background";
    public const string Default = SortingLayers.Default;
    public const string Boss = "Boss";
    public const string Effect = "Effect";
    public const string UI = "UI";

    /// <summary>The tag of interface colliders: a tap over one never reaches the field below.</summary>
    public const string InterfaceTag = "UI";

    /// <summary>Registers the layers and the interface tag with the engine (the host resets them).</summary>
    public static void Register()
    {
        SortingLayers.Register([Background, Default, Boss, Effect, UI]);
        ParticleSystem.DefaultSortingLayer = Effect;
        PointQueryPriority.Tag = InterfaceTag;
    }
}
