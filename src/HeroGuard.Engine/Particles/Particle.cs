using System.Numerics;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Particles;

/// <summary>One live particle, in world space, as the renderer draws it.</summary>
public readonly record struct Particle(Vector2 Position, float Size, float Rotation, Color Color, float Age, float Lifetime);
