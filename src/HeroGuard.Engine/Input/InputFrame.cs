using System.Numerics;

namespace HeroGuard.Engine.Input;

/// <summary>The raw input the backend read for one frame (ScrollWheel: notches, positive away from the player).</summary>
public readonly record struct InputFrame(Vector2 Pointer, bool PointerDown, IReadOnlySet<KeyCode> KeysPressed, float ScrollWheel = 0f);
