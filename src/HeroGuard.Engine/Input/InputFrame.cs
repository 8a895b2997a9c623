using System.Numerics;

namespace HeroGuard.Engine;

/// <summary>The raw input the backend read for one frame.</summary>
public readonly record struct InputFrame(Vector2 Pointer, bool PointerDown, IReadOnlySet<KeyCode> KeysPressed);
