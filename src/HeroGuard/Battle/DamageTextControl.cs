using System.Numerics;

namespace HeroGuard.Battle;

/// <summary>Floating damage numbers.</summary>
public static partial class DamageTextControl
{
    /// <summary>A floating number at a world position, styled by the tag; nothing in low-effects mode.</summary>
    public static void HudText(long dmg, Vector3 pos, string tag) { }
}
