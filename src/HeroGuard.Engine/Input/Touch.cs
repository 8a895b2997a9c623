using System.Numerics;

namespace HeroGuard.Engine.Input;

/// <summary>One touch in screen pixels of the game view (origin at the top-left).</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
