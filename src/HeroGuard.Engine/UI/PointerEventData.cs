using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.UI;

/// <summary>A pointer event in game-view pixels (origin top-left).</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous pointer event of this press.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The object the touch hit when it went down.</summary>
    public GameObject? PressedObject { get; internal set; }

    public bool Dragging { get; internal set; }
}
