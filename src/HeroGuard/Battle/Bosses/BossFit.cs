using System.Numerics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// Keeps a boss's figure on the visible field: inside the view's sides, under the top bar and above the party
/// bar and its ALL button. The field is 10 units high and 5.625 across, centred on the origin.
/// </summary>
public sealed class BossFit : Component
{
    /// <summary>The lowest a figure's feet may stand: the top of the party bar's ALL button.</summary>
    public const float FloorY = -5f + 284f / 96f;

    /// <summary>The highest a figure's head may reach: the bottom of the top bar.</summary>
    public const float CeilingY = 5f - 140f / 96f;

    public const float SideX = 2.8125f;

    /// <summary>Half the figure's width, and its feet and head from its position.</summary>
    public float halfWidth, feetBelow, headAbove;

    /// <summary>
    /// After the frame's tweens: the walk-in's elastic curve swings back past its start before it lands, and the
    /// figure stays in view through it.
    /// </summary>
    protected override void LateUpdate()
    {
        if (GameController.instance == null) return;
        var p = Transform.Position;
        var inside = Inside(p);
        if (inside != p) Transform.Position = inside;
    }

    /// <summary>The nearest point to <paramref name="p"/> at which the whole figure is in view.</summary>
    public Vector3 Inside(Vector3 p)
    {
        float x = Math.Clamp(p.X, -SideX + halfWidth, SideX - halfWidth);
        float low = FloorY + feetBelow, high = CeilingY - headAbove;
        float y = low <= high ? Math.Clamp(p.Y, low, high) : (low + high) / 2f;
        return new Vector3(x, y, p.Z);
    }
}
