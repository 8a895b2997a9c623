using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>
/// A tall figure drawn lower on its canvas, its feet near the bottom row: the head stays within the room a walking
/// unit has above its place on the road, and the hp bar over it stays on the field.
/// </summary>
public sealed class LoweredPainter(IUnitPainter inner, int pixels) : IUnitPainter
{
    public int Size => inner.Size;
    public UnitStyle Style => inner.Style;
    public float FeetY => inner.FeetY + pixels / (float)inner.Size;
    public bool FallsOnDeath => inner.FallsOnDeath;

    public PixelCanvas Paint(UnitPose pose) => inner.Paint(pose).Shifted(0, pixels);
}
