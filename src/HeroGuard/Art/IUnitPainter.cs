using HeroGuard.Engine.Rendering;

namespace HeroGuard.Art;

/// <summary>Draws one kind of unit in a pose on a square canvas.</summary>
public interface IUnitPainter
{
    /// <summary>Canvas width and height in pixels.</summary>
    int Size { get; }

    UnitStyle Style { get; }

    /// <summary>Height of the feet as a fraction of the canvas from the top (the pivot of a fall).</summary>
    float FeetY { get; }

    /// <summary>Whether the death falls over (true) or melts down (false).</summary>
    bool FallsOnDeath => true;

    PixelCanvas Paint(UnitPose pose);
}
